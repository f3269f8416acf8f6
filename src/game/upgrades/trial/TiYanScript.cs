using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>The trial event's panel: four sushi levels, one after another, and a gift for winning them all.</summary>
public sealed class TiYanScript : Component
{
    /// <summary>The marker over what comes next.</summary>
    public required SceneObject current_level { get; init; }

    public required SceneObject tiyangift { get; init; }

    /// <summary>The level buttons. The first child of each is its lock cover.</summary>
    public required SceneObject[] all_level { get; init; }

    public void Open_TiYan()
    {
        Node.SetActive(true);
        AudioManage.instance.PlayButtonClick();
    }

    public void Hide_TiYan()
    {
        AudioManage.instance.PlayButtonClick();
        TiYanBtn.LeaveTrial();
        Node.SetActive(false);
    }

    public void Open_Level(int num)
    {
        if (!Is_ExperienceLevel)
        {
            // Without a stored restaurant there would be none to come back to.
            SetRestaurantId();
        }

        tiYna_current_level = num;
        Is_ExperienceLevel = true;
        var window = AllUI.INSTANCE.level_Screen;
        window.SetActive(true);
        window.Get<LevelScreen>().OnEnableNew();
    }

    public void Open_Gift()
    {
        tiyangift.Get<Button>().Enabled = false;
        var gifts = AllUI.INSTANCE.Gift_Panle.Get<GiftScript>();
        gifts.Present(RewardKind.OneOfEachBooster);
        TiYanBtn.tiyanshow = 0;
        AllUI.INSTANCE.tiyanBtn.TiYan_Hide();
        tiYna_gift = 0;
        Num_Levels_Experience = 1;
        TiYanBtn.LeaveTrial();
        gifts.TiYan_action = Exit;

        // The panel is still on screen while it fades, but its levels are over.
        Array.ForEach(all_level, level => level.Get<Button>().Enabled = false);
    }

    protected override void OnEnable() => Is_CurrentLevel();

    protected override void OnStart() => StartRoutine(Gift_Shake());

    private void Is_CurrentLevel()
    {
        var highest = Num_Levels_Experience;
        for (var index = 0; index < all_level.Length; index++)
        {
            var open = index < highest;
            all_level[index].Get<Button>().Enabled = all_level[index].Get<Image>().Enabled = open;
            all_level[index][0].SetActive(!open);
        }

        var allWon = highest > all_level.Length;
        current_level.SetParent(allWon ? tiyangift : all_level[highest - 1]);
        current_level.Position = (0, allWon ? 160 : 110);
        current_level.SetActive(true);
        tiyangift.Get<Button>().Enabled = tiYna_gift == 1;
    }

    private void Exit() => Node.FadeTo(0, 1.5f).Delay(0.8f).Then(() =>
    {
        Node.SetActive(false);
        Node.Alpha = 1;
    });

    private IEnumerator<Wait> Gift_Shake()
    {
        while (true)
        {
            yield return Wait.Seconds(5);
            tiyangift.Rotation = 0;
            tiyangift.ShakeRotation(1, degrees: 20, vibrato: 5);
        }
    }
}
