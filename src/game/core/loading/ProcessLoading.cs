/*
 * Covers the screen, loads the next scene in the background and lets it open once the bar is full.
 * OnEnable arms the overlay, StartLoading accepts one request and disarms it, and LoadNewScene
 * does the rest as a routine.
 */
namespace Mossbell.Game;

/// <summary>The loading overlay, through which every change of scene goes. It is scaled to nothing while idle.</summary>
public sealed class ProcessLoading : Component
{
    private SceneLoad? loadingScene;

    public required Image ImgLoading { get; init; }

    public required Label txtProgress { get; init; }

    /// <summary>False from the moment a change has been asked for.</summary>
    public bool canChangeSence { get; private set; }

    public void StartLoading(int nextScene)
    {
        // Drops repeated requests, even in the first second, when loadingScene is still null.
        if (!canChangeSence)
        {
            return;
        }

        canChangeSence = false;
        Node.Scale = Vec.One;
        Node.FadeTo(Node.Alpha, 0.5f).From(0);
        if (loadingScene is null)
        {
            StartRoutine(LoadNewScene(nextScene));
        }
    }

    protected override void OnEnable()
    {
        loadingScene = null;
        ShowProgress(0);
        Node.Scale = Vec.Zero;
        canChangeSence = true;
    }

    private IEnumerator<Wait> LoadNewScene(int idScene)
    {
        // Gives the half-second fade time to finish before loading starts.
        yield return Wait.Seconds(1);
        loadingScene = Scenes.LoadAsync(idScene);
        // Holds the new scene back, so that it can't appear before the bar has shown 100%.
        loadingScene.AllowActivation = false;
        while (loadingScene.Progress < SceneLoad.Ready)
        {
            ShowProgress(loadingScene.Progress);
            yield return Wait.NextFrame;
        }

        ShowProgress(1);
        loadingScene.AllowActivation = true;
        loadingScene = null;
    }

    private void ShowProgress(float progress)
    {
        ImgLoading.FillAmount = progress;
        txtProgress.Text = $"{(int)(progress * 100)}%";
    }
}
