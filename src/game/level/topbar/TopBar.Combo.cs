/*
 * Counts dishes served in quick succession and turns them into bonus coins. UpdateClockCombo
 * lengthens the combo and refills its clock; OnUpdate drains the clock over Time_Combo seconds and
 * ends the combo once it is empty or the combo is at its longest. Coins go through AddCoinsCombo,
 * which subtracts what _comboPaid already holds, so an early payment is not repeated at the end.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// The combo of dishes that are served in quick succession.
public sealed partial class TopBar
{
    public const int LongestCombo = 5;

    /// <summary>
    /// Indexed by the combo's length and cumulative: fewer than three dishes earn nothing, and five
    /// earn 12 in total.
    /// </summary>
    private static readonly int[] ComboBonus = [0, 0, 0, 5, 8, 12];

    public bool isCombo;
    public int CountCombo;

    /// <summary>The level's time is running, and a combo has yet to be credited at its last second.</summary>
    public bool isTypeLevelTimes;

    private int _comboPaid;

    public required Image ClockCombo { get; init; }

    public required SceneObject[] LstItemCombo { get; init; }

    /// <summary>For the combos from 2 on.</summary>
    public required ComboEffect[] comboEffects { get; init; }

    public required ComboEffectRing[] comboEffectsRing { get; init; }

    public required Particles comboLight { get; init; }

    public void UpdateClockCombo(SceneObject cus, bool isChair)
    {
        CountCombo = Math.Min(CountCombo + 1, LongestCombo);
        isCombo = true;
        ClockCombo.Node.SetActive(true);
        ClockCombo.FillAmount = 1;
        LstItemCombo[CountCombo - 1].SetActive(true);
        if (CountCombo < 2)
        {
            return;
        }

        PlayComboSound();
        // The effects begin at combo 2, so that one uses element 0 and a combo of 5 uses element
        // 3.
        comboEffects[CountCombo - 2].Pop();
        comboLight.Node.SetActive(true);
        comboLight.Play();
        comboEffectsRing[CountCombo - 2].Pop();
    }

    /// <summary>Credits what the running combo has earned and has not been paid yet.</summary>
    public void AddCoinsCombo(int combo)
    {
        // If a combo of 3 was paid 5 early and then grows to 4, the rest due is 8 - 5 = 3. A
        // length outside the table counts as 0.
        var due = ComboBonus.ElementAtOrDefault(combo) - _comboPaid;
        _comboPaid += due;
        Current_Coins += due;
        Coins_Combo += due;
        updateProgressCoin();
    }

    protected override void OnUpdate()
    {
        // The clock stands still while a tutorial is present.
        if (!isCombo || TutorialHC.IsPresent)
        {
            return;
        }

        ClockCombo.FillAmount -= Time.Delta / Time_Combo;
        if (ClockCombo.FillAmount <= 0 || CountCombo == LongestCombo)
        {
            EndCombo();
        }
        else if (isTypeLevelTimes && CUS_NUM <= 1)
        {
            // In a timed level CUS_NUM holds seconds. The combo is credited now but goes on
            // running, and clearing the flag keeps this from happening again.
            AddCoinsCombo(CountCombo);
            isTypeLevelTimes = false;
        }
    }

    private void EndCombo()
    {
        Array.ForEach(LstItemCombo, mark => mark.SetActive(false));
        isCombo = false;
        ClockCombo.Node.SetActive(false);
        // Has to come before the reset below, which wipes both the length and the sum already
        // paid.
        AddCoinsCombo(CountCombo);
        CountCombo = _comboPaid = 0;
    }

    private void PlayComboSound()
    {
        var audio = AudioManage.instance.IfAlive();
        switch (CountCombo)
        {
            case 2:
                audio?.PlayCombo4Sound();
                break;
            case 3:
                audio?.PlayCombo3Sound();
                break;
            default:
                audio?.PlayCombo5Sound();
                break;
        }
    }
}
