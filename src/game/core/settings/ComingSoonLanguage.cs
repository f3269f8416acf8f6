namespace Mossbell.Game;

/// <summary>A toast that pops out of its place, stays a second, and goes back.</summary>
public sealed class ComingSoonLanguage : Component
{
    private const float Travel = 0.4f;

    private static readonly Vec Gone = (0, 0, 1);

    public void hide()
    {
        Node.MoveTo(Vec.Zero, Travel).Unscaled();
        Node.ScaleTo(Gone, Travel).Unscaled().Then(() => Node.SetActive(false));
    }

    protected override void OnEnable() => Node.ScaleTo(Gone, 0.2f).Unscaled().Then(() =>
    {
        Node.MoveTo((65, 90), Travel).Unscaled();
        Node.ScaleTo((0.9f, 0.9f, 1), Travel).Unscaled().Then(() => Invoke(hide, 1));
    });
}
