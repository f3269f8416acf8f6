/*
 * Toggles InfoCurrent on a press and hides InfoOther, if there is one; opening it also hides the
 * recommendation, and closing it asks for that back after half a second.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>A goal icon of the level window. A press shows what it means, in place of the booster recommendation.</summary>
public sealed class UIGoalHandle : Component, IPointerDownHandler
{
    public required SceneObject InfoCurrent { get; init; }

    public SceneObject? InfoOther { get; set; }

    public void OnPointerDown(PointerEvent pointer) => OnShowGoal();

    public void OnShowGoal()
    {
        InfoOther?.SetActive(false);
        InfoCurrent.SetActive(!InfoCurrent.ActiveInHierarchy);
        if (InfoCurrent.ActiveSelf)
        {
            LevelScreen.instance.IfAlive()?.hideRecommendBubble();
        }
        else
        {
            Invoke(showRecommendBubble, 0.5f);
        }
    }

    public void HideShowGoal() => InfoCurrent.SetActive(false);

    public void showRecommendBubble()
    {
        // Each booster number is paired with its own flag and passes only while that is false: 3
        // needs isNoPrice false, whatever the others are, and a number outside 1 to 4 shows
        // nothing.
        if ((Recommend_Boost, isNofire, isNoTimer, isNoPrice, isUsingPatient) is
            (1, false, _, _, _) or (2, _, false, _, _) or (3, _, _, false, _) or (4, _, _, _, false))
        {
            LevelScreen.instance.IfAlive()?.showRecommendBubble();
        }
    }

    protected override void OnEnable() => HideShowGoal();
}
