namespace Mossbell.Game;

/// <summary>The skins of one room item: their pictures, which are owned and which is in use. Skins count from 0, their names from 1.</summary>
public readonly record struct ItemSkins(int Floor, string Item)
{
    public int Chosen => Prefs.GetInt(ChosenKey);

    private string ChosenKey => $"{Floor}{Item}加载";

    public string PathOf(int skin) => $"{Floor}tower/{Item}{skin + 1}";

    public void Choose(int skin) => Prefs.SetInt(ChosenKey, skin);

    public bool Owns(int skin) => Prefs.GetInt(OwnedKey(skin)) == 1;

    public void Own(int skin) => Prefs.SetInt(OwnedKey(skin), 1);

    /// <summary>Gives the item's picture the chosen skin, at its own size.</summary>
    public void Dress(Image picture)
    {
        picture.Sprite = Sprite.Load(PathOf(Chosen));
        picture.SetNativeSize();
    }

    private string OwnedKey(int skin) => $"{Floor}{Item}{skin + 1}";
}
