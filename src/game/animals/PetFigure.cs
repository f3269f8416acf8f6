namespace Mossbell.Game;

/// <summary>What every cat and dog has: a front view for standing, a side view for walking, and a rig that holds two coats.</summary>
public abstract class PetFigure : Component
{
    protected const string Standing = "stand";

    private static readonly string[] Tricks = ["cute1", "cute2"];
    private static readonly string[] FrontSlots = ["shen", "tou", "rer", "ler", "wei", "jin", "shou1", "shou2", "eyes", "lids", "mouth"];
    private static readonly string[] SideSlots = [.. FrontSlots, "shou3", "shou4"];

    public required Skeleton frontView { get; init; }

    /// <summary>Drawn facing left.</summary>
    public required Skeleton sideView { get; init; }

    public int id { get; set; }

    protected void WearCoat(int display)
    {
        Array.ForEach(FrontSlots, slot => frontView.SetDisplay(slot, display));
        Array.ForEach(SideSlots, slot => sideView.SetDisplay(slot, display));
    }

    protected void ShowWalking(bool walking)
    {
        frontView.Node.SetActive(!walking);
        sideView.Node.SetActive(walking);
    }

    protected void PlayTrick() => frontView.Play(Rng.Pick(Tricks), plays: 1);
}
