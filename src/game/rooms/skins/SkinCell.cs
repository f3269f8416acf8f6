namespace Mossbell.Game;

/// <summary>One cell of the skin picker. Its lock cover holds the price and the button that buys the skin.</summary>
public sealed record SkinCell(Button Button, ReplaceChange Frame, Image Picture, SceneObject CheckMark, SceneObject LockCover, Label Price)
{
    private const float StripAspect = 4;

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

        // A floor or a garland that fits the frame is a mere line, so the cell shows its middle enlarged.
        var size = Picture.Node.Size;
        Picture.Node.Scale = Vec.All(size.X > size.Y * StripAspect ? MathF.Min(Frame.retran.Size.Y / size.Y, StripAspect) : 1);
    }
}
