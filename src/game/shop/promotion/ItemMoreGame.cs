namespace Mossbell.Game;

/// <summary>One game of the more-games popup. Its picture and its button both lead to the store.</summary>
public sealed class ItemMoreGame : Component
{
    public required Image image { get; init; }

    public required Button btn { get; init; }

    public required Button big_btn { get; init; }

    public void Init(Sprite s, string appid)
    {
        image.Sprite = s;
        btn.Clicked = big_btn.Clicked = () => LinkApp(appid);
    }

    public void LinkApp(string appid) => StorePages.Open(appid);
}
