namespace Mossbell.Game;

/// <summary>The badge that carries a video's bonus coins to the win popup's total.</summary>
public sealed class RanDomRewardVideo : Component
{
    public required Label numberCoin { get; init; }

    public required SceneObject _target { get; init; }

    public int coins { get; set; }

    protected override void OnEnable()
    {
        numberCoin.Text = $"{coins}";
        Invoke(Fly, 0.5f);
    }

    private void Fly() => Node.MoveOnCanvasTo(_target.CanvasPosition, 0.5f).Unscaled().Then(() =>
    {
        GameWin.Instance!.PlayTextDoubleCoins();
        Node.SetActive(false);
    });
}
