namespace Mossbell.Game;

/// <summary>Plays the title's entrance, then its idle sway, in the player's language.</summary>
public sealed class StartGame : Component
{
    public required Skeleton title { get; init; }

    private static string Language => Words.Pick("zhongwen", "yingwen", "riyu");

    public void Title_Over() => title.Play(Language + "2");

    protected override void OnStart()
    {
        title.Play(Language + "1", plays: 1);
        title.Completed = Title_Over;
    }
}
