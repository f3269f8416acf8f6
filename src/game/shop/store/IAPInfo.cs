namespace Mossbell.Game;

/// <summary>Writes the local currency and price list into a panel's labels. A label beyond the list keeps its text.</summary>
public sealed class IAPInfo : Component
{
    private const float SmallestPrice = 20;

    public static IAPInfo? intance { get; private set; }

    public required Label[] arrayCurrencyText { get; init; }

    public required Label[] arrayPriceText { get; init; }

    /// <summary>Prices in dollars and euros are short; the others may shrink to fit.</summary>
    public static void OnSetBestFit(Label txtToSet) =>
        txtToSet.MinFontSize = GameTestSetting.IAP_Currency is "$" or "€" ? txtToSet.FontSize : SmallestPrice;

    protected override void OnStart() => Input.MultiTouchEnabled = false;

    protected override void OnEnable()
    {
        intance = this;
        Array.ForEach(arrayCurrencyText, label => label.Text = GameTestSetting.IAP_Currency);
        foreach (var (index, label) in arrayPriceText.Index())
        {
            label.Text = GameTestSetting.localPriceArray.ElementAtOrDefault(index) ?? label.Text;
            OnSetBestFit(label);
        }
    }
}
