namespace Mossbell.Game;

/// <summary>The prompt for too few cans, which leads to the levels that pay them.</summary>
public sealed class CanNotEnough() : NotEnoughPrompt(Words.Of("CanNotEnough.Question"))
{
    public void OpenCanNotEnough() => Open();

    public void HideCanNotEnough() => Hide();

    protected override void GetMore()
    {
        if (AllUI.INSTANCE.IfAlive() is { } map)
        {
            map.ThisTask.IfAlive()?.SetActive(false);
            map.ShowLevelWindow().Btn_ChooseLevel(mute: true);
        }
    }

    protected override void OnEnable() => OpenCanNotEnough();
}
