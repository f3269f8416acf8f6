/*
 * Shows as many stars as the level and hides the rest, so level 2 lights the first two; destroying
 * it hides them all.
 */
namespace Mossbell.Game;

/// <summary>The stars that show an upgrade item's level.</summary>
public sealed class ShengJiXingxing : Component
{
    public required SceneObject[] star { get; init; }

    public void OpenStar(int Lv)
    {
        foreach (var (index, mark) in star.Index())
        {
            mark.SetActive(index < Lv);
        }
    }

    public void HideStar() => OpenStar(0);

    protected override void OnDestroy() => HideStar();
}
