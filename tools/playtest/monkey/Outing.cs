namespace Mossbell.Playtest;

/// <summary>A monkey's time with one device and one save, over several launches. The seed decides everything.</summary>
public sealed class Outing(int seed)
{
    private const double ShortestLaunch = 20;
    private const double LongestLaunch = 900;

    private static readonly string[] Languages = ["en", "zh", "ja"];
    private static readonly Platform[] Platforms = Enum.GetValues<Platform>();

    /// <summary>Seven, so that neighbouring seeds pair each with other languages and platforms.</summary>
    // Levels won in a kitchen before the floor above it opens: enough for the map's level window.
    private const int PlayedToReachTheNextFloor = 4;

    private static readonly string[] Starts = ["a new save", "floor 0", "floor 1", "floor 2", "floor 3", "a finished building", "an older save"];

    /// <returns>A line on what was done.</returns>
    /// <exception cref="PlaytestException">Says what went wrong, after which actions, and how to see it again.</exception>
    public string Run(double minutes)
    {
        var (random, journal, start) = (new Random(seed), new Journal(), seed % Starts.Length);
        using var device = new HeadlessHost(Languages[seed % Languages.Length], Platforms[seed / Languages.Length % Platforms.Length]);
        var title = $"Seed {seed} ({Starts[start]}, {device.Device.LanguageTag}, {device.Device.Platform})";
        if (random.Next(6) == 0)
        {
            device.WriteSettings(("advertFill", "none"));
        }

        device.WithSave(() => Prepare(start, random));
        var launches = 0;
        try
        {
            for (var left = minutes * 60; left > 0; launches++)
            {
                var seconds = Math.Min(left, ShortestLaunch + (random.NextDouble() * LongestLaunch));
                var mustWin = (left -= seconds) <= 0 || random.Next(2) == 0;
                (device.Seed, device.Size) = (random.Next(), Monkey.WindowSize(random));
                device.Launch(player => Play(player, random, journal, seconds, mustWin));
                device.Clock.Now += Monkey.Absence(random);
            }
        }
        catch (Exception error)
        {
            throw new PlaytestException($"{title}, last actions:\n{journal}\n{error.Message}\nTo replay: ./playtest monkey --seed {seed} --minutes {minutes}");
        }

        return $"{title}: {journal.Count} actions in {launches} launches.";
    }

    private void Play(Player player, Random random, Journal journal, double seconds, bool mustWin)
    {
        try
        {
            journal.Note("launch");
            new Monkey(player, random, journal).Play(seconds);
            if (mustWin)
            {
                journal.Note("calm down, and go to win a level");
                player.WinALevelFromAnywhere();
                player.LookInOnTheTasks();
            }

            journal.Note("quit");
        }
        catch (PlaytestException)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"mossbell-monkey-{seed}.png");
            player.Screenshot(picture);
            journal.Note($"failed; the screen is in {picture}");
            throw;
        }
    }

    private static void Prepare(int start, Random random)
    {
        const int Finished = FloorProgress.Floors + 1;
        switch (start)
        {
            case 0:
                return;
            case > Finished:
                Prefs.SetInt("FirstWin", 1);
                Prefs.SetInt(GameTestSetting.MaxLevelKey(Restaurant.Burger), random.Next(1, 60));
                return;
        }

        // Half of the saves stand just before a floor's last steps, where the most happens.
        var floor = Math.Min(start - 1, FloorProgress.TopFloor);
        var stepsLeft = start == Finished ? 0 : 1 + random.Next(random.Next(2) == 0 ? 2 : FloorProgress.Maximum(floor));
        RoomSaves.AfterSteps(Enumerable.Range(0, floor + 1).Sum(FloorProgress.Maximum) - stepsLeft, cans: random.Next(30));
        for (var restaurant = 0; restaurant <= floor; restaurant++)
        {
            var won = random.Next(random.Next(2) == 0 ? 17 : Restaurant.Levels + 1);

            // A floor is only reached by playing the kitchens below it, which opens the level window.
            if (restaurant < floor)
            {
                won = Math.Max(won, PlayedToReachTheNextFloor);
            }
            Prefs.SetInt(GameTestSetting.MaxLevelKey(restaurant), won + 1);
            MapSaves.SetStars(restaurant, [.. Enumerable.Range(0, won).Select(_ => random.Next(1, 4))]);
            GameTestSetting.MaxLevelGift(restaurant, 1 + (won / 6));
        }

        Prefs.SetInt("RestaurantId", random.Next(floor + 1));
        GameTestSetting.tiYna_isShow = floor == Restaurant.Burger ? 1 : 0;
        GameTestConstan.SetCoin(random.Next(random.Next(2) == 0 ? 700 : 30_000));
        GameManager.Main.TiLi = random.Next(21);
    }
}
