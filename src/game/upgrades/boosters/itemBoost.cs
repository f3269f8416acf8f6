/*
 * Shows one booster's picture with a count of 2. Build makes a template for each tagged kind,
 * loads six shelf icons into boostImage, and passes them on with the kind and both widgets;
 * OnStart then chooses the sprite and writes the count.
 */
namespace Mossbell.Game;

/// <summary>An icon cell of the older screens, which shows a pair of one booster.</summary>
public sealed class itemBoost : Component
{
    public const string TemplateFolder = "Prefab/BoostCell/";

    // By kind. The rescue items have no picture here.
    private static readonly int[] PictureOfKind = [0, 1, 5, 3, 4, 2];

    public required TYPE_BOOST typeBoost { get; init; }

    public required Sprite[] boostImage { get; init; }

    public required Label numberBoost { get; init; }

    public required Image boost { get; init; }

    protected override void OnStart()
    {
        // Kinds numbered 6 and up have no entry, so their cell keeps the icon and badge as built.
        if ((int)typeBoost < PictureOfKind.Length)
        {
            boost.Sprite = boostImage[PictureOfKind[(int)typeBoost]];
            numberBoost.Text = "2";
        }
    }

    [Template(TemplateFolder + nameof(TYPE_BOOST.NO_BURNT), TYPE_BOOST.NO_BURNT)]
    [Template(TemplateFolder + nameof(TYPE_BOOST.X2_COINS), TYPE_BOOST.X2_COINS)]
    [Template(TemplateFolder + nameof(TYPE_BOOST.TIME_COOK), TYPE_BOOST.TIME_COOK)]
    [Template(TemplateFolder + nameof(TYPE_BOOST.SPEED), TYPE_BOOST.SPEED)]
    [Template(TemplateFolder + nameof(TYPE_BOOST.DHC), TYPE_BOOST.DHC)]
    [Template(TemplateFolder + nameof(TYPE_BOOST.COOK_FAST), TYPE_BOOST.COOK_FAST)]
    private static SceneObject Build(TYPE_BOOST kind)
    {
        // PictureOfKind indexes into this order, so change the two together: kind 1 takes picture
        // 1, which is shelf 2, and kind 2 takes picture 5, which is shelf 1.
        int[] shelfOfPicture = [0, 2, 5, 3, 4, 1];
        Sprite[] pictures = [.. shelfOfPicture.Select(shelf => Sprite.Load(BoosterShelf.All[shelf].Icon))];
        return Ui.Picture("BoostCell", "results/popups/slot-gold").With(
                Ui.Icon("Icon", null, (0, 6), (108, 108)).Its(out Image icon),
                Kit.Badge("Badge", (54, -56), out var count))
            .Add(new itemBoost { typeBoost = kind, boostImage = pictures, boost = icon, numberBoost = count });
    }
}
