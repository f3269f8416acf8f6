/*
 * Reveals stations of LstFood with timed steps. Reveal shows the station and plays the sound at
 * once, starts its upgrade effect after 0.2 seconds and its open effect after 0.4, and after 1
 * second calls a follow-up that ends the reveal. ShowHotdog1 chains slots 2, 3 and 4 this way,
 * taking about three seconds.
 */
namespace Mossbell.Game;

// Slower reveals of the burger shop's stations, one after another, for a scene to bind. The numbers are slots of LstFood.
public sealed partial class ManageFood
{
    public void ShowHotdog1() => Item1();

    public void OpenLectuce() => Reveal(0, StopEffectLectuce);

    public void OpenTomato() => Reveal(1, StopEffectTomato);

    public void OpenSauce() => Reveal(5, StopEffectSauce);

    public void OpenShengcan() => Reveal(9, StopEffectShengcan);

    public void OpenPotato() => Reveal(6, StopEffectPotato);

    public void OpenBanhKem() => LockManager.PlayRevealSound();

    public void OpenSnack() => LockManager.PlayRevealSound();

    private void Item1() => Reveal(2, Item2);

    /// <summary>
    /// Ends slot 2 before starting slot 3, so their open effects don't overlap.
    /// </summary>
    private void Item2()
    {
        EndReveal(2);
        Reveal(3, Item3);
    }

    private void Item3()
    {
        EndReveal(3);
        Reveal(4, StopEffect);
    }

    private void StopEffect() => EndReveal(4);

    private void StopEffectLectuce() => EndReveal(0);

    private void StopEffectTomato() => EndReveal(1);

    private void StopEffectSauce() => EndReveal(5);

    private void StopEffectShengcan() => EndReveal(9);

    private void StopEffectPotato() => EndReveal(6);

    /// <summary>
    /// The follow-up must end this same slot, since Reveal itself never hides the open effect.
    /// </summary>
    private void Reveal(int slot, Action next)
    {
        var station = LstFood[slot];
        LockManager.PlayRevealSound();
        station.Node.SetActive(true);
        Invoke(() => station.Node.GetAll<UIEffectItem>().FirstOrDefault()?.OnPlayEffectUpgrade(), 0.2f);
        Invoke(() => station.openEffect.SetActive(true), 0.4f);
        Invoke(next, 1);
    }

    /// <summary>
    /// Open also hides the lock icon, which Reveal leaves as it was.
    /// </summary>
    private void EndReveal(int slot)
    {
        LstFood[slot].Open();
        LstFood[slot].HideEffect();
    }
}
