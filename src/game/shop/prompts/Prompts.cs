namespace Mossbell.Game;

/// <summary>Lays out the economy's small popups, for any scene. All are built hidden.</summary>
public static class Prompts
{
    private static readonly Words Yes = ("好的", "Yes", "はい");

    public static SceneObject Coins() => NotEnough("NoCoins", new GoldNotEnough(), ("金币", "Coins", "コイン"), RewardKind.Coins);

    public static SceneObject Stamina() => NotEnough("NoStamina", new TiLiNotEnough(), ("体力", "Stamina", "スタミナ"), RewardKind.Stamina);

    public static SceneObject Cans() => NotEnough("NoCans", new CanNotEnough(), ("罐头", "Cans", "缶詰"), RewardKind.Cans);

    private static SceneObject NotEnough(string name, NotEnoughPrompt prompt, Words title, int lacking)
    {
        prompt.Panel = Kit.Popup("Prompt", (900, 700), title, out _, out var close).With(
            Ui.Picture("Cat", "prompts/cat/worried", (-120, 110)),
            Ui.Picture("Thought", "prompts/cat/thought", (150, 160)).With(Kit.Icon("Icon", $"rewards/icons/kind-{lacking}", (22, 0), 124)),
            Kit.Text("Question", "", (0, -80), (780, 120), 44).Its(out Label question),
            Kit.Button("Yes", Yes, (0, -220)).OnClick(prompt.Yes));
        prompt.text_ = question;
        close.Clicked += prompt.Hide;
        return Ui.Sheet(name).Hidden().With(prompt.Panel).Add(prompt);
    }
}
