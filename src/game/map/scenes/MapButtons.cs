namespace Mossbell.Game;

/// <summary>The map's main buttons, down the two sides so that the rooms stay clear. Each window's builder binds its own, and the scene those that call the hub.</summary>
public sealed class MapButtons
{
    private const float Inset = 104;

    public MapButtons()
    {
        // The upgrade button hangs on the level button, to appear and slide away with it.
        Levels.With(Upgrades);
        Play.Add(new AnimationsMapButon());
        Root = Ui.Sheet("Buttons").With(Wheel, Shop, Tasks, Settings, Garden, Album, Levels, Play);
        (TasksDot, UpgradesDot, WheelDot, AlbumDot) = (DotOn(Tasks), DotOn(Upgrades), DotOn(Wheel), DotOn(Album));
    }

    /// <summary>From the top right corner, the places of the two quick offers.</summary>
    public static IReadOnlyList<Vec> OfferSlots { get; } = [(-260, -80), (-420, -80)];

    public SceneObject Root { get; }

    /// <summary>The red dots that say that a button has something new.</summary>
    public SceneObject TasksDot { get; }

    public SceneObject UpgradesDot { get; }

    public SceneObject WheelDot { get; }

    public SceneObject AlbumDot { get; }

    public SceneObject Wheel { get; } = Button("Wheel", "wheel", Words.Of("MapButtons.Wheel"), (Inset, -215), Side.TopLeft);

    /// <summary>Where the trial event's button goes. The shop button moves up into its place when there is no event.</summary>
    public SceneObject TrialSlot { get; } = Ui.Group("TrialSlot", (Inset, -395)).Anchored(Side.TopLeft);

    public SceneObject Shop { get; } = Button("Shop", "shop", Words.Of("MapButtons.Shop"), (Inset, -575), Side.TopLeft);

    public SceneObject Tasks { get; } = Button("Tasks", "tasks", Words.Of("MapButtons.Tasks"), (Inset + 8, 144), Side.BottomLeft);

    public SceneObject Settings { get; } = Kit.RoundButton("Settings", "gear", (-Inset, -66), Tone.Video, size: 100).Anchored(Side.TopRight);

    public SceneObject Garden { get; } = Button("Garden", "garden", Words.Of("MapButtons.Garden"), (-Inset, -200), Side.TopRight);

    public SceneObject Album { get; } = Button("Album", "album", Words.Of("MapButtons.Album"), (-Inset, -368), Side.TopRight);

    public SceneObject Upgrades { get; } = Button("Upgrades", "upgrades", Words.Of("MapButtons.Upgrades"), (0, 168), Side.Center);

    public SceneObject Levels { get; } = Button("Levels", "levels", Words.Of("MapButtons.Levels"), (-Inset, 358), Side.BottomRight);

    public SceneObject Play { get; } = Button("Play", "play", Words.Of("MapButtons.Play"), (-Inset - 8, 144), Side.BottomRight);

    /// <summary>A picture with a caption across its foot. A picture without a slash is one of content/art/map/buttons.svg.</summary>
    public static SceneObject Button(string name, string picture, Words caption, Vec at, Vec anchor)
    {
        var button = Ui.Picture(name, picture.Contains('/') ? picture : "map/buttons/" + picture, at).Anchored(anchor).Pressable();
        var isLarge = button.Size.X > 160;
        return button.With(Kit.Outlined("Caption", caption, (0, 14), (184, 60), isLarge ? 48 : 34).Anchored(Side.Bottom));
    }

    private static SceneObject DotOn(SceneObject button)
    {
        button.With(Kit.Dot("Dot", button.Size * 0.32f).Hidden().As(out var dot));
        return dot;
    }
}
