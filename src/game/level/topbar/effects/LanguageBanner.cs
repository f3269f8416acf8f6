namespace Mossbell.Game;

/// <summary>A band across the screen with one child for each language: English, Chinese, Japanese.</summary>
public abstract class LanguageBanner(float holdSeconds) : Component
{
    private static readonly int[] ChildOfLanguage = [1, 0, 2];

    public SceneObject? tex { get; private set; }

    public void Show()
    {
        Node.SetActive(true);
        var shown = ChildOfLanguage[GameManager.IsChinese];
        Node.Children.ShowOnly(shown);
        tex = Node[shown];

        var band = Node.Get<Image>();
        band.FadeTo(band.Alpha, 0.5f).From(0);
        tex.ScaleTo(1, 0.5f).From(0).Ease(Ease.OutBack);
        tex.ScaleTo(0, 0.5f).Delay(holdSeconds).Unscaled().Then(() => Node.SetActive(false));
    }
}
