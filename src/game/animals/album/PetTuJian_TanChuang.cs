/*
 * Shows one pet at a time: Value replaces the figure under icon_pos and fills in the texts, and
 * Hide_Tanchuang removes the figure once the closing motion calls back. The figure is built by
 * Garden_Animal, whose Instance must exist by then.
 */
namespace Mossbell.Game;

/// <summary>The album's popup with one pet's figure, name and description.</summary>
public sealed class PetTuJian_TanChuang : Component
{
    private static readonly Vec FigurePlace = (0, -100);

    public required SceneObject Body { get; init; }

    public required SceneObject icon_pos { get; init; }

    public required Label name_text { get; init; }

    public required Label message { get; init; }

    public void Value(int id)
    {
        RemoveFigure();
        Open_Tanchuang();
        // The id indexes the garden's templates unchecked, so it must lie within that array.
        var pet = Garden_Animal.Instance!.CreateFigure(id, icon_pos);
        pet.Node.Position = FigurePlace;
        pet.Expression();
        // Needs the id that CreateFigure has set, for the coat and for the seen key.
        pet.This_Value();
        (name_text.Text, message.Text) = (Pet_Value.Name(id).Text, Pet_Value.About(id).Text);
    }

    public void Open_Tanchuang()
    {
        AudioManage.instance.PlayButtonClick();
        Node.SetActive(true);
        AlbumMotion.Open(Body);
    }

    public void Hide_Tanchuang() => AlbumMotion.Close(Body, () =>
    {
        RemoveFigure();
        Node.SetActive(false);
    });

    private void RemoveFigure()
    {
        if (icon_pos.Children is [var figure, ..])
        {
            figure.DestroyNow();
        }
    }
}
