/*
 * Fills a popup with the name, picture and opening level of one locked restaurant. The creator
 * calls OnSetData with one of the ids below after making the popup. OK dismisses and destroys it,
 * while ClosedPopup only dismisses it.
 */
namespace Mossbell.Game;

/// <summary>Tells at which level a restaurant of the older map opens.</summary>
public sealed class UIRestaurantInfo : DimmedPopup
{
    public const int Barbecue = 2;
    public const int Seafood = 3;
    public const int SteakHouse = 4;

    public required Label txtRestaurant { get; init; }

    public required Label txtContent { get; init; }

    public required Image imgRestaurant { get; init; }

    public required Button btnOK { get; init; }

    public void OnSetData(int id)
    {
        var pictures = ResoureMapHandle.Instance!;
        (string Name, Sprite Picture, int Level)? restaurant = id switch
        {
            Barbecue => ("BBQ", pictures.spriteBBQ, 31),
            Seafood => ("Seafood", pictures.spriteSeafoodRes, 71),
            SteakHouse => ("Steak House", pictures.spriteSteakHouse, 111),
            _ => null,
        };
        // An id without an entry leaves restaurant null, and the pattern then doesn't match, so
        // the labels and the picture stay as they were.
        if (restaurant is var (name, picture, level))
        {
            (txtRestaurant.Text, imgRestaurant.Sprite, txtContent.Text) = (name, picture, $"{Terms["Unlockatlevel"].TrimEnd()} {level}");
        }
    }

    public void OnClickOKButton()
    {
        AudioManage.instance.PlayButtonClick();
        DismissPopup(Node.Destroy);
    }

    public void ClosedPopup() => DismissPopup();

    protected override void OnEnable() => OpenPopup(at: (0, -40));

    protected override void OnStart() => btnOK.OnClick(OnClickOKButton);
}
