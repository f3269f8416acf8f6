namespace Mossbell.Game;

/// <summary>Says that something has run short, and offers the way to more. Activating it opens it.</summary>
public abstract class NotEnoughPrompt(Words question) : Component
{
    public Label text_ { get; set; } = null!;

    public SceneObject Panel { get; set; } = null!;

    public void Yes()
    {
        Hide();
        GetMore();
    }

    public void Hide()
    {
        AudioManage.instance.PlayButtonClick();
        PopupMotion.PopOut(Panel, 0.5f, () => Node.SetActive(false));
    }

    protected abstract void GetMore();

    protected void Open()
    {
        AudioManage.instance.PlayButtonClick();
        PopupMotion.PopIn(Panel, 0.8f);
    }

    protected override void OnStart() => text_.Text = question.Text;
}
