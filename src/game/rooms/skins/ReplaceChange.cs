namespace Mossbell.Game;

/// <summary>The frame of a skin cell.</summary>
public sealed class ReplaceChange : SceneSingleton<ReplaceChange>
{
    public SceneObject retran => Node;

    /// <summary>The picture in the frame.</summary>
    public required SceneObject kuang_retran { get; init; }

    /// <summary>Shrinks the picture until it fits, keeping its proportions.</summary>
    public void HuanPiFuKuang_Change()
    {
        var (frame, picture) = (retran.Size, kuang_retran.Size);
        kuang_retran.Size = picture * MathF.Min(1, MathF.Min(frame.X / picture.X, frame.Y / picture.Y));
    }
}
