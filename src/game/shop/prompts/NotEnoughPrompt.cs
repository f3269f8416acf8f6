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
        Panel.KillTweens();
        Panel.ScaleTo(0, 0.5f).Then(() =>
        {
            Node.SetActive(false);
            Panel.Scale = Vec.One;
        });
    }

    protected abstract void GetMore();

    protected void Open()
    {
        AudioManage.instance.PlayButtonClick();
        Panel.ScaleTo(1, 0.8f).From(0).Ease(Ease.OutBack);
    }

    protected override void OnStart() => text_.Text = question.Text;
}
