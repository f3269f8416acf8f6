/*
 * Counts the time since the last passer-by and activates a random one from LstCus after a wait
 * drawn anew each time, provided that customers remain. Enabling it shows one at once.
 */
namespace Mossbell.Game;

/// <summary>Sends a passer-by down the street now and then.</summary>
public sealed class ManageAI : Component
{
    private float time;
    private float timeInit;

    public required SceneObject[] LstCus { get; init; }

    protected override void OnEnable() => ShowPasserBy();

    protected override void OnUpdate()
    {
        time += Time.Delta;
        if (GameTestSetting.CUS_NUM > 0 && time >= timeInit)
        {
            ShowPasserBy();
        }
    }

    private void ShowPasserBy()
    {
        Rng.Pick(LstCus).SetActive(true);
        (time, timeInit) = (0, Rng.Range(10, 15));
    }
}
