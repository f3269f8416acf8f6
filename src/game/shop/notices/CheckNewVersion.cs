namespace Mossbell.Game;

/// <summary>The notice of a new version, with a message that scrolls.</summary>
public sealed class CheckNewVersion : DimmedPopup
{
    public required Label Title { get; init; }

    public required Label txtContent { get; init; }

    public required SceneObject btnOK { get; init; }

    public required SceneObject btnLater { get; init; }

    public required ScrollView scrollContent { get; init; }

    /// <param name="title">The heading.</param>
    /// <param name="content">The message.</param>
    /// <param name="button">"YES" leaves out the Later button.</param>
    public void ShowInfo(string title, string content, string button)
    {
        (Title.Text, txtContent.Text) = (title, content);
        btnOK.SetActive(true);
        btnLater.SetActive(button != "YES");
        FitMessage();
    }

    public void HideMoregame()
    {
        AudioManage.instance.IfAlive()?.Music.Stop();
        DismissPopup();
    }

    protected override void OnEnable()
    {
        // There is no opening motion to undo the last closing.
        Node.Scale = Vec.One;
        imgBlack.Node.SetActive(true);
        FitMessage();
        StartRoutine(ScrollToEnd());
    }

    private void FitMessage() => scrollContent.Content.Size = scrollContent.Node.Size with { Y = MathF.Max(txtContent.Height, scrollContent.Node.Size.Y) };

    private IEnumerator<Wait> ScrollToEnd()
    {
        yield return Wait.EndOfFrame;
        scrollContent.VerticalPosition = 0;
    }
}
