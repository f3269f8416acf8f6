/*
 * Runs two independent animations from beginAnimLoading: the plate and its items replay every
 * three seconds, while the bar fills once over timeLoad seconds. The bar follows the clock and
 * knows nothing of real loading progress.
 */
namespace Mossbell.Game;

/// <summary>The older loading screen: a plate slides in, items drop onto it, and a bar fills by the clock.</summary>
public sealed class LoadingAnimation : Component
{
    public required List<SceneObject> item { get; init; }

    public required SceneObject disk { get; init; }

    public required Image slider { get; init; }

    public required Label sliderText { get; init; }

    public float timeLoad { get; init; }

    public void beginAnimLoading()
    {
        InvokeRepeating(Animation, 0, 3);
        animSlider();
    }

    /// <summary>
    /// Stops at 0.97, so the bar never looks finished by itself.
    /// </summary>
    public void animSlider() => Node.Animate(0, 0.97f, timeLoad, changeVals);

    public void changeVals(float value)
    {
        slider.FillAmount = value;
        sliderText.Text = $"{(int)(value * 100)}%";
    }

    public void Animation()
    {
        Node.WorldPosition = Vec.Zero;
        disk.MoveXTo(disk.X, 0.4f).From(-1000);
        // Drops start after the plate's 0.4 seconds are over, 0.2 apart: the item at index 2 waits
        // 0.9 seconds and lands at 1.3.
        foreach (var (place, treat) in item.Index())
        {
            treat.MoveYTo(treat.Y, 0.4f).From(600).Delay(0.5f + (0.2f * place));
        }
    }

    protected override void OnEnable() => Scenes.Find("Canvas/Firework")?.SetActive(false);

    protected override void OnUpdate()
    {
        sliderText.Text = "Loading...";
        // A triangle wave over two seconds: alpha is 0 at 0, 1 at 1 and 0.5 at 1.5.
        sliderText.Alpha = 1 - MathF.Abs((float)(Time.Elapsed % 2) - 1);
    }
}
