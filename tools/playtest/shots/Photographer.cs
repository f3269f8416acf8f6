using System.Collections.Concurrent;

namespace Mossbell.Playtest;

/// <summary>Takes the pictures of one tour, and notes each text in them that doesn't fit its box.</summary>
public sealed class Photographer(HeadlessHost device, string folder, string tour, string only, ConcurrentBag<string> taken, ConcurrentBag<string> faults)
{
    public HeadlessHost Host => device;

    /// <summary>Taps <paramref name="tap"/>, if there is one, waits, and saves the screen as TOUR-NAME.png.</summary>
    public void Take(Player player, string name, double wait = 0, string? tap = null)
    {
        if (tap is not null)
        {
            player.Tap(tap);
        }

        player.Wait(wait);
        var fullName = $"{tour}-{name}";
        if (!fullName.StartsWith(only, StringComparison.Ordinal))
        {
            return;
        }

        player.Screenshot(Path.Combine(folder, fullName + ".png"));
        taken.Add(fullName);
        foreach (var label in Scenes.FindAll<Label>().Where(label => Player.IsShowing(label.Node) && label.Overflows))
        {
            faults.Add($"{fullName}: \"{label.Text}\" doesn't fit {label.Node.Path}");
        }
    }
}
