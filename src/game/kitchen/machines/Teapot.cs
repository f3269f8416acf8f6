namespace Mossbell.Game;

/// <summary>A pot that pours into its cup. The pour keeps its own time, whatever the pause or the timer booster do to the clock.</summary>
public sealed class Teapot : MachineCup
{
    private const float PourDegrees = 15;

    private static readonly Vec[] PourPlaces = [(-25, 50), (-46, 72), (-22, 39)];

    public required Image teapot { get; init; }

    public required Image teacup { get; init; }

    public required Image teacupFull { get; init; }

    public required Image tea { get; init; }

    public required SceneObject flow { get; init; }

    public bool flowing { get; private set; }

    public Vec PotPourPos { get; private set; }

    public override SceneObject Drink => teacupFull.Node;

    public override bool LooksFull => teacupFull.Node.ActiveSelf;

    public void ChangeSprite(Sprite? pot, Sprite? cup, Sprite? cupfull)
    {
        teapot.Wear(pot);
        teacup.Wear(cup);
        teacupFull.Wear(cupfull);
    }

    public void Pour()
    {
        if (flowing)
        {
            return;
        }

        flowing = true;
        teacupFull.Node.SetActive(false);
        (teapot.Node.Rotation, teapot.Node.Position) = (PourDegrees, PotPourPos);
        flow.SetActive(true);
        tea.FadeTo(1, Common.TimeCookTea).Then(() => Redraw(full: true));
    }

    public void PourEnd()
    {
        tea.Node.KillTweens();
        (teapot.Node.Rotation, teapot.Node.Position) = (0, Vec.Zero);
        flow.SetActive(false);
        flowing = false;
    }

    public override void Redraw(bool full)
    {
        PourEnd();
        tea.Alpha = full ? 1 : 0;
        teacupFull.Node.SetActive(full);
    }

    public override void ShowFilling(float progress)
    {
        // A pour that ended during the pause is not made twice.
        if (!LooksFull)
        {
            Pour();
        }
    }

    /// <summary>The cup counts as full from now on, but shows it only when its pour ends.</summary>
    public override void Finish()
    {
        if (!flowing)
        {
            base.Finish();
        }
    }

    protected override void OnCreate()
    {
        PotPourPos = PourPlaces.ElementAtOrDefault(GameTestSetting.Machine_Tea_Up_Real - 1);
        Empty();
    }
}
