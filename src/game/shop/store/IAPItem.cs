/*
 * Ties one product id to its price label and its buy tap, leaving the purchase itself to
 * IAPControler.
 */
namespace Mossbell.Game;

/// <summary>A pack's buy control.</summary>
public sealed class IAPItem : Component
{
    /// <summary>
    /// The item enabled last, as each one overwrites it.
    /// </summary>
    public static IAPItem? intance { get; private set; }

    public required string ProductId { get; init; }

    public required Label Price { get; init; }

    public void ShowPrice() => Price.Text = GameTestSetting.getIAPPriceText(ProductId);

    public void Buy()
    {
        AudioManage.instance.PlayButtonClick();
        IAPControler.Buy(ProductId);
    }

    protected override void OnEnable() => intance = this;
}
