namespace Mossbell.Game;

// The cells: filling them, buying a skin, putting one on.
public sealed partial class ReplaceItem
{
    // Pairs of items that count as one piece of furniture: a skin bought for one is owned for both.
    private static readonly string[] special_ItemName = ["椅子1", "椅子"];
    private static readonly string[] special_ItemName1 = ["桌子1", "桌子"];
    private static readonly string[] special_ItemName2 = ["装饰1", "装饰"];

    public required SkinCell[] Cells { get; init; }

    public IEnumerable<Image> new_Skin => Cells.Select(cell => cell.Picture);

    public IEnumerable<Label> gold_text => Cells.Select(cell => cell.Price);

    public required SceneObject FirstPickHint { get; init; }

    /// <summary>The picture of the item in the room.</summary>
    public Image reception { get; private set; } = null!;

    /// <summary>The picture of a twin that takes the same skin.</summary>
    public Image? reception_two { get; private set; }

    /// <summary>The entry of the task that last opened the picker.</summary>
    public SceneObject? reception_Task { get; private set; }

    /// <summary>What that task does to the room.</summary>
    public Action? reception_taskAction { get; private set; }

    public int current_tower { get; private set; }

    public string current_name { get; private set; } = "";

    public int current_gold { get; private set; }

    private ItemSkins Skins => new(current_tower, current_name);

    /// <summary>Fills the picker after a long press: skins that aren't owned are locked.</summary>
    public void Replace_Value(int tower, string _name, Image ima, bool tasktalk, Image? iam_two)
    {
        is_taskTalk_Show = tasktalk;
        Fill(tower, _name, ima, iam_two);
        foreach (var (skin, cell) in Cells.Index())
        {
            if (ima.Sprite?.Name == cell.Picture.Sprite!.Name)
            {
                Skins.Choose(skin);
                Skins.Own(skin);
                cell.CheckMark.SetActive(true);
            }

            cell.IsLocked = !Skins.Owns(skin);
        }

        Update_GoldText();
    }

    /// <summary>Fills the picker for a task, installs the item in its first skin and completes the payment.</summary>
    public void Replace_Value_Task(int tower, string _name, Image ima, SceneObject taskaward, Action? taskAction, Image? iam_two)
    {
        Fill(tower, _name, ima, iam_two);
        (reception_Task, reception_taskAction) = (taskaward, taskAction);
        Array.ForEach(Cells, cell => cell.IsLocked = false);
        reception_taskAction?.Invoke();
        reception_Task.Get<TaskEntry>().WinTask(null);
        if (TalksOnClose)
        {
            TaskTalkNew.Owe(fireworks: false);
        }

        ExChange(0);
        AudioManage.instance.PlayReplaceSound();
        GuideProgress.PickFirstSkin();
    }

    public void Update_GoldText()
    {
        current_gold = ReplaceValue.INSTANCE.Gold(current_tower + current_name);
        Array.ForEach(Cells, cell => cell.Price.Text = $"{current_gold}");
    }

    public void Buy(int num)
    {
        if (!GoldNotEnough.CanPay(current_gold))
        {
            return;
        }

        AudioManage.instance.PlayTimeUpSound();
        Toolbar.INSTANCE.UpdateGold(-current_gold);
        Special_Item(num);
        Skins.Own(num);
        Cells[num].IsLocked = false;
    }

    public void Special_Item(int num)
    {
        if (Array.Find([special_ItemName, special_ItemName1, special_ItemName2], pair => pair.Contains(reception.Node.Name)) is { } twins)
        {
            Judge_reception_Name(twins, num);
        }
    }

    public void Judge_reception_Name(string[] ItemName, int num) => Array.ForEach(ItemName, name => new ItemSkins(current_tower, name).Own(num));

    public void Swap(int num)
    {
        AudioManage.instance.PlayReplaceSound();
        TaskAward.INSTANCE.Create_XingXing(reception.Node);
        if (GuideProgress.PickFirstSkin())
        {
            FirstPickHint.SetActive(true);
        }

        ExChange(num);
    }

    public void ExChange(int num)
    {
        if (reception_two is { } twin)
        {
            Wear(Skins with { Item = twin.Node.Name }, twin, num);
        }

        Wear(Skins, reception, num);
        reception.Node.ScaleTo(1, 0.3f).From(0.9f).Ease(Ease.OutBack);
        Hide_DuiGou();
        Cells[num].CheckMark.SetActive(true);
        Cells[num].Button.Enabled = false;
    }

    /// <summary>Clears the check marks, which lets every unlocked cell be tapped again.</summary>
    public void Hide_DuiGou()
    {
        foreach (var cell in Cells)
        {
            cell.CheckMark.SetActive(false);
            cell.Button.Enabled |= !cell.IsLocked;
        }
    }

    private static void Wear(ItemSkins skins, Image picture, int skin)
    {
        skins.Choose(skin);
        skins.Dress(picture);
    }

    private void Fill(int floor, string name, Image picture, Image? twin)
    {
        (current_tower, current_name, reception, reception_two) = (floor, name, picture, twin);
        Hide_DuiGou();
        foreach (var (skin, cell) in Cells.Index())
        {
            cell.Show(Skins.PathOf(skin));
        }
    }
}
