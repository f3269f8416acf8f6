/*
 * Runs one chain at each activation: the closed box plays its animation once, its completion swaps
 * the box for the confetti, and after a pause the content appears before the light. The skeleton's
 * completion callback links the first half to the second, and a routine carries the rest.
 */
namespace Mossbell.Game;

/// <summary>A box that bursts open each time it is activated, and then shows what it held in front of a turning light.</summary>
public abstract class BurstingBox : Component
{
    private const float PauseAfterBox = 0.6f;
    private const float SecondsPerTurn = 3;

    public SceneObject BoxPart { get; set; } = null!;

    public SceneObject ContentPart { get; set; } = null!;

    public Skeleton gift { get; set; } = null!;

    public SceneObject light_spin { get; set; } = null!;

    public Particles ring { get; set; } = null!;

    public Particles roll { get; set; } = null!;

    public void Animation_Play()
    {
        AudioManage.instance.IfAlive()?.PlayGiftSound();
        BoxPart.SetActive(true);
        ContentPart.SetActive(false);
        gift.Completed = Gift_Event;
        gift.Play("hd", plays: 1);
        ring.Node.SetActive(true);
        ring.Play();
    }

    protected override void OnEnable()
    {
        roll.Node.SetActive(false);
        Animation_Play();
    }

    protected override void OnDisable() => light_spin.KillTweens();

    /// <summary>The box has burst.</summary>
    protected virtual void Gift_Event()
    {
        // Detached first, so that a later completion of the same skeleton can't start the content
        // routine a second time.
        gift.Completed = null;
        ring.Node.SetActive(false);
        roll.Node.SetActive(true);
        roll.Play();
        BoxPart.SetActive(false);
        StartRoutine(ShowContent());
    }

    private IEnumerator<Wait> ShowContent()
    {
        yield return Wait.RealSeconds(PauseAfterBox);
        ContentPart.SetActive(true);
        // 360 degrees looks the same as 0, so the loop restarts without a visible jump. It has no
        // end of its own, so OnDisable kills it.
        light_spin.RotateTo(360, SecondsPerTurn, beyond360: true).From(0).Linear().Loop();
    }
}
