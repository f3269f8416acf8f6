namespace Mossbell.Game;

/// <summary>One of the upgrade panel's three lines: what changes, from what to what, and a bar for the level.</summary>
public sealed class UpgradeValueRow : Component
{
    private static readonly Dictionary<string, string> Icons = new()
    {
        [UpgradeValue.Price] = "kit/icons/coin",
        [UpgradeValue.CookTime] = "kit/icons/clock",
        [UpgradeValue.BurnTime] = "kit/icons/flame",
        [UpgradeValue.Slots] = "kit/icons/dish",
    };

    private UpgradeValue _value;

    /// <summary>The current value, an arrow and the next value. <see cref="txtMax"/> takes its place when there is no next.</summary>
    public required SceneObject ObjInfo { get; init; }

    public required Label txtTitle { get; init; }

    public required Label txtCur { get; init; }

    public required Label txtUp { get; init; }

    public required Label txtMax { get; init; }

    public required Image imgType { get; init; }

    public required Image imgProgress { get; init; }

    public void Show(UpgradeValue value, int level)
    {
        _value = value;
        Node.SetActive(value.Current != 0);
        if (Node.ActiveSelf)
        {
            txtTitle.Text = GameTestData.GetUpgradeItemName(value.Title);
            (txtCur.Text, txtUp.Text, txtMax.Text) = ($"{value.Current}", $"{value.Next}", $"{value.Next}");
            imgType.Sprite = Sprite.Load(Icons[value.Title]);
            SetProgress(level);
        }
    }

    public void SetProgress(int level)
    {
        var isFinal = level >= UpgradeItem.MaxLevel || _value.Next == _value.Current;
        ObjInfo.SetActive(!isFinal);
        txtMax.Node.SetActive(isFinal);
        imgProgress.FillAmount = isFinal ? 1 : (level - 1f) / (UpgradeItem.MaxLevel - 1);
    }
}
