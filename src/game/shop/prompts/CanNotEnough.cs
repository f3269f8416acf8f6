namespace Mossbell.Game;

/// <summary>The prompt for too few cans, which leads to the levels that pay them.</summary>
public sealed class CanNotEnough() : NotEnoughPrompt(("哎呀，罐头不够了！去闯关赢一些吗？", "Can no enough, Get more?", "あああ！缶詰が足りない！もっと欲しい？"))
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
