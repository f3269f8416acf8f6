/*
 * Adds a row of reward cells and two labels to the bursting box. Subclasses fill and empty the
 * row, whose cells are clones of one template, and the texts are written afresh at each
 * activation.
 */
namespace Mossbell.Game;

/// <summary>A gift box that bursts open on a row of rewards each time it is activated.</summary>
public abstract class GiftBox(Words heading) : BurstingBox
{
    private static readonly Words Claim = Words.Of("GiftBox.Claim");

    public Label title { get; set; } = null!;

    /// <summary>
    /// The label on the claim button; Btn, which differs by case alone, is the button itself.
    /// </summary>
    public Label btn { get; set; } = null!;

    public SceneObject item_Prefabs { get; set; } = null!;

    public SceneObject Create_item_pos { get; set; } = null!;

    public SceneObject Btn { get; set; } = null!;

    public List<SceneObject> item_List { get; } = [];

    public void Language_() => (title.Text, btn.Text) = (heading.Text, Claim.Text);

    protected NewItemValue AddCell()
    {
        item_List.Add(item_Prefabs.Clone(Create_item_pos));
        return item_List[^1].Get<NewItemValue>();
    }

    protected void ClearCells()
    {
        item_List.ForEach(cell => cell.Destroy());
        item_List.Clear();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Language_();
    }
}
