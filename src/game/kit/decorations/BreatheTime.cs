/*
 * Starts four pulses after each wait of seven seconds; at 0.8 seconds a pulse they take 3.2, so
 * they end before the next four start.
 */
namespace Mossbell.Game;

/// <summary>Pulses four times, every seven seconds.</summary>
public sealed class BreatheTime : Component
{
    protected override void OnStart() => StartRoutine(Pulses());

    private IEnumerator<Wait> Pulses()
    {
        while (true)
        {
            yield return Wait.Seconds(7);
            Node.Sequence(() => Node.ScaleTo(1.09f, 0.4f).Linear(), () => Node.ScaleTo(1, 0.4f).Linear()).Loop(4);
        }
    }
}
