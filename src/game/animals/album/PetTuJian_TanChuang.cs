namespace Mossbell.Game;

/// <summary>The album's popup with one pet's figure, name and description.</summary>
public sealed class PetTuJian_TanChuang : Component
{
    private static readonly Vec FigurePlace = (0, -100);

    private static readonly (string[] Names, string[] Messages)[] TextsByLanguage =
    [
        (Pet_Value.cn_name, Pet_Value.cn_message),
        (Pet_Value.en_name, Pet_Value.en_message),
        (Pet_Value.jap_name, Pet_Value.jap_message),
    ];

    public required SceneObject Body { get; init; }

    public required SceneObject icon_pos { get; init; }

    public required Label name_text { get; init; }

    public required Label message { get; init; }

    public void Value(int id)
    {
        RemoveFigure();
        Open_Tanchuang();
        var pet = Garden_Animal.Instance!.CreateFigure(id, icon_pos);
        pet.Node.Position = FigurePlace;
        pet.Expression();
        pet.This_Value();
        var (names, messages) = TextsByLanguage[GameManager.IsChinese];
        (name_text.Text, message.Text) = (names[id], messages[id]);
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
