namespace Mossbell.Game;

/// <summary>One cell of the skin picker. Its lock cover holds the price and the button that buys the skin.</summary>
public sealed record SkinCell(Button Button, ReplaceChange Frame, Image Picture, SceneObject CheckMark, SceneObject LockCover, Label Price)
{
    public bool IsLocked
    {
        get => LockCover.ActiveSelf;
        set
        {
            LockCover.SetActive(value);
            Button.Enabled = !value;
        }
    }

    public void Show(string picturePath)
    {
        Picture.Sprite = Sprite.Load(picturePath);
        Picture.SetNativeSize();
        Frame.HuanPiFuKuang_Change();
    }
}
