namespace Mossbell.Playtest;

/// <summary>A newcomer who knows nothing of the kitchen, and taps wherever the spotlight is.</summary>
public static class TutorialSteps
{
    private const double LongestLesson = 90;

    /// <summary>Taps the middle of the spotlight until the tutorial is over, and returns the steps that were shown.</summary>
    /// <param name="player">Who taps.</param>
    /// <param name="pause">The seconds between two taps.</param>
    /// <param name="onNewStep">Called when a step has come up.</param>
    public static List<int> FollowSpotlight(this Player player, double pause = 0.3, Action<int>? onNewStep = null)
    {
        var steps = new List<int>();
        var deadline = Time.RealElapsed + LongestLesson;
        while (TutorialHC.IsPresent)
        {
            if (Time.RealElapsed > deadline)
            {
                throw new PlaytestException($"The tutorial got stuck after the steps {string.Join(", ", steps)}.");
            }

            if (steps.Count == 0 || steps[^1] != TutorialHC.CurrentStep)
            {
                steps.Add(TutorialHC.CurrentStep);
                onNewStep?.Invoke(steps[^1]);
            }
            else if (Scenes.Find<Spotlight>() is { } light)
            {
                player.TapAt(light.Center);
            }

            player.Wait(Math.Max(pause, Player.FrameSeconds));
        }

        return steps;
    }
}
