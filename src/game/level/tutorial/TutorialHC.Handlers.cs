/*
 * Holds tutorial button handlers of three sorts: some turn to another panel, some uncover stations
 * or the reward, and some record a finished lesson in Prefs and close it. SetStep moves the lesson
 * on, while ActiveTutorial only swaps the visible panel. Stations are looked up by slot in
 * GamePlay, and a slot without one is skipped.
 */
namespace Mossbell.Game;

// Handlers that a panel may bind to its buttons, beyond what the kitchens' lessons use.
public sealed partial class TutorialHC
{
    private const int RewardStep = 44;

    /// <summary>What the reward click uncovers.</summary>
    public SceneObject? _panel { get; init; }

    /// <summary>Turns to a panel without counting it as a step.</summary>
    public void ClickNextStep(int index)
    {
        AudioManage.instance.PlayButtonClick();
        // CurrentStep and the panels' height stay as they were, since only SetStep updates them.
        ActiveTutorial(index);
    }

    public void InitStepGetCoins() => ActiveTutorialGetCoins();

    public void ActiveTutorialGetCoins() => ActiveTutorial(7);

    public void InitFoodTus2()
    {
        SetStep(22);
        GamePlay.Instance.ListProductObj.GetValueOrDefault(StationSlot.DrinkMachine)?._clock?.InitColaTus2();
    }

    public void InitFoodTusPatience() => SetStep(17);

    /// <summary>
    /// An iterator, so a call alone does nothing until a routine runs it.
    /// </summary>
    public IEnumerator<Wait> InitCus()
    {
        yield return Wait.RealSeconds(1.5f);
        SetStep(1);
    }

    public void ClickReward()
    {
        Tutorial[RewardStep]?.SetActive(false);
        _panel?.SetActive(true);
    }

    public void CloseTutReward() => CloseForGood("TusReward");

    public void HideBubble()
    {
        ShowStation(StationSlot.HotdogBun);
        Invoke(DoneTutorial4, 6);
    }

    public void DoneTutorial4()
    {
        Prefs.SetInt("Tutorial2", 1);
        Node.Destroy();
        // Still works after the destroy, because ShowStation is static and reaches stations
        // through GamePlay.
        ShowStation(StationSlot.FirstSausagePan);
        ShowStation(StationSlot.Mustard);
    }

    public void DestroyTutorial3()
    {
        Time.Scale = 1;
        Prefs.SetString("Tutorial2", "ok");
        CloseStep();
    }

    public void onCompleteTutorialCupcake() => Complete("UNLOCK_CUPCAKE_GAMEPLAY", CloseStep);

    public void OnCompleteTutorialBurn() => Complete("TutorialTrash", Node.Destroy);

    public void OnCompleteTutorialTrash() => Complete("TutorialBurnt", Node.Destroy);

    private static void ShowStation(int slot) => GamePlay.Instance.ListProductObj.GetValueOrDefault(slot)?.Node.SetActive(true);

    private static void Complete(string key, Action close)
    {
        Prefs.SetInt(key, 1);
        Time.Scale = 1;
        // Runs last, since close may destroy the node this handler belongs to.
        close();
    }
}
