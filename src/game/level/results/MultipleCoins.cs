namespace Mossbell.Game;

/// <summary>The win popup's dial: a needle swings over seven zones, and a video multiplies the coins by the zone it stops in.</summary>
public sealed class MultipleCoins : Component
{
    public const float NeedleY = -59;

    /// <summary>The multiples of the zones "t1" to "t7".</summary>
    public static readonly int[] ZoneMultiples = [2, 3, 4, 5, 4, 3, 2];

    /// <summary>The middles of the zones.</summary>
    public static readonly int[] posArr = [-244, -172, -97, 0, 97, 172, 244];

    private Tween? _swing;

    public required ArrowTrigger arrow { get; init; }

    public required Label multipleText { get; init; }

    public required Button watchAdBtn { get; init; }

    public float speed { get; init; } = 400;

    /// <summary>The multiple of the zone that the needle entered last. It sets out in the first.</summary>
    public int multiple { get; private set; } = ZoneMultiples[0];

    public static string ZoneName(int zone) => $"t{zone + 1}";

    public void Init()
    {
        var button = watchAdBtn.Node;
        button.SetActive(true);
        watchAdBtn.Clicked = GameWin.Instance!.WatchVideo;
        button.ScaleTo(1, 0.3f).From(0).Ease(Ease.OutBack).Then(() => button.ScaleTo(1.1f, 0.7f).Linear().Yoyo());
        arrow.action = OnZoneEntered;
        arrow.Node.Position = (posArr[0], NeedleY);
        arrow.Node.SetActive(true);
        _swing = arrow.Node.MoveXTo(posArr[^1], speed).BySpeed().Linear().Yoyo();
    }

    public void Stop()
    {
        _swing?.Kill();
        arrow.action = null;
    }

    protected override void OnStart()
    {
        arrow.Node.SetActive(false);
        watchAdBtn.Node.SetActive(false);
        Node[0].ScaleTo(1, 0.3f).From(0).Ease(Ease.OutBack).Then(Init);
    }

    private void OnZoneEntered(string name)
    {
        AudioManage.instance.PlaySpin1();
        if (name is ['t', >= '1' and <= '7' and var zone])
        {
            multiple = ZoneMultiples[zone - '1'];
            multipleText.Text = $"X{multiple}";
        }
    }
}
