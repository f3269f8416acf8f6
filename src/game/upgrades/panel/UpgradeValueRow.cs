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

    /// <summary>The current value, an arrow and the next value. <see cref="MaxLabel"/> takes its place when there is no next.</summary>
    public required SceneObject ObjInfo { get; init; }

    public required Label txtTitle { get; init; }

    public required Label CurrentLabel { get; init; }

    public required Label NextLabel { get; init; }

    public required Label MaxLabel { get; init; }

    public required Image imgType { get; init; }

    public required Image ProgressBar { get; init; }

    public void Show(UpgradeValue value, int level)
    {
        _value = value;
        Node.SetActive(value.Current != 0);
        if (Node.ActiveSelf)
        {
            txtTitle.Text = GameTestData.GetUpgradeItemName(value.Title);
            (CurrentLabel.Text, NextLabel.Text, MaxLabel.Text) = ($"{value.Current}", $"{value.Next}", $"{value.Next}");
            imgType.Sprite = Sprite.Load(Icons[value.Title]);
            SetProgress(level);
        }
    }

    public void SetProgress(int level)
    {
        var isFinal = level >= UpgradeItem.MaxLevel || _value.Next == _value.Current;
        ObjInfo.SetActive(!isFinal);
        MaxLabel.Node.SetActive(isFinal);
        ProgressBar.FillAmount = isFinal ? 1 : (level - 1f) / (UpgradeItem.MaxLevel - 1);
    }
}
