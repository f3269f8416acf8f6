namespace Mossbell.Game;

/// <summary>The bubble that says what a booster does.</summary>
public sealed class UIPopupInfo : Component
{
    /// <summary>A clear sheet that catches the tap which closes the bubble.</summary>
    public required Image imgBlack { get; init; }

    public required Label txtName { get; init; }

    public required Label txtContent { get; init; }

    public required Image imgIcon { get; init; }

    /// <summary>Where the bubble of a slot starts and settles, when the panel lays its cards out otherwise than the table.</summary>
    public Func<int, (Vec From, Vec To)?>? PlaceOf { get; init; }

    public void ShowInforBoost(int typeBoost)
    {
        var shelf = BoosterShelf.All[typeBoost];
        imgIcon.Sprite = Sprite.Load(shelf.Icon);
        txtName.Text = Terms[shelf.NameTerm];
        txtContent.Text = Terms[shelf.DescriptionTerm];
        var (from, to) = PlaceOf?.Invoke(typeBoost) ?? (shelf.BubbleFrom, shelf.BubbleTo);
        Node.KillTweens();
        Node.Position = from;
        Node.ScaleTo((0, 0, 1), 0.1f).Unscaled().Then(() =>
        {
            Node.MoveTo(to, 0.3f).Unscaled();
            Node.ScaleTo(1, 0.3f).Unscaled();
        });
    }

    protected override void OnEnable()
    {
        Node.Scale = Vec.Zero;
        imgBlack.Alpha = 0;
    }
}
