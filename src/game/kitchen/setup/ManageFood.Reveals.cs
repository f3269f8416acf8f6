namespace Mossbell.Game;

// Slower reveals of the burger shop's stations, one after another, for a scene to bind.
public sealed partial class ManageFood
{
    public void ShowHotdog1() => Reveal(2, () => Reveal(3, () => Reveal(4)));

    public void OpenLectuce() => Reveal(0);

    public void OpenTomato() => Reveal(1);

    public void OpenSauce() => Reveal(5);

    public void OpenShengcan() => Reveal(9);

    public void OpenPotato() => Reveal(6);

    public void OpenBanhKem() => LockManager.PlayRevealSound();

    public void OpenSnack() => LockManager.PlayRevealSound();

    private void Reveal(int slot, Action? next = null)
    {
        var station = LstFood[slot];
        LockManager.PlayRevealSound();
        station.Node.SetActive(true);
        Invoke(() => station.Node.GetAll<UIEffectItem>().FirstOrDefault()?.OnPlayEffectUpgrade(), 0.2f);
        Invoke(() => station.openEffect.SetActive(true), 0.4f);
        Invoke(Finish, 1);

        void Finish()
        {
            station.Open();
            station.HideEffect();
            next?.Invoke();
        }
    }
}
