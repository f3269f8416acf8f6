/*
 * Holds the durations, in seconds, and the scales that PopupMotion draws on for its standard
 * opening and closing, along with helpers for alpha, counting labels and click binding. It keeps
 * no changing state, so a changed constant alters every popup that reads it.
 */
namespace Mossbell.Game.GameSupport;

/// <summary>The timings and scales that popups share, and a few small UI operations.</summary>
public static class GameSupportTestUI
{
    public const float timeStart = 0.5f;
    public const float timeStart2 = 0.2f;
    public const float timeStart005 = 0.05f;
    public const float timeStart15 = 0.15f;
    public const float timeStart3 = 0.3f;
    public const float timeClose = 0.1f;
    public const float timeClose15 = 0.15f;
    public const float timeClose3 = 0.33f;
    public const float timeFade = 0.4f;
    /// <summary>
    /// The backdrop's alpha once a popup is open: PopupMotion sets it to 0, then fades it to this
    /// over timeFade.
    /// </summary>
    public const float fadeAmount = 0.5f;
    public const float fadeAmount0 = 0;
    public const float fadeAmount1 = 1;

    /// <summary>
    /// A closing popup shrinks only this far, over timeClose, and is then hidden, so it never
    /// reaches zero.
    /// </summary>
    public static readonly Vec endScale = Vec.All(0.7f);
    public static readonly Vec endScale09 = Vec.All(0.9f);
    /// <summary>
    /// The usual overshoot: a popup swells from 0 to 1.02 in timeStart, then settles to realScale
    /// in timeStart2.
    /// </summary>
    public static readonly Vec startScale = Vec.All(1.02f);
    public static readonly Vec startScale11 = Vec.All(1.1f);
    public static readonly Vec startScale1101 = (1, 1.01f, 1);
    public static readonly Vec startScale10797 = (1.08f, 0.97f, 1.1f);
    public static readonly Vec startScale12 = Vec.All(1.2f);
    public static readonly Vec realScale = Vec.One;
    public static readonly Vec zezoScale = Vec.Zero;

    /// <summary>
    /// An int alpha can only express whole values, such as 0 for invisible and 1 for opaque;
    /// partial fades go through FadeTo.
    /// </summary>
    public static void OnSetAlphaImageTest(Image img, int alpha) => img.Alpha = alpha;

    public static void OnSetAlphaText(Label txt, int alpha) => txt.Alpha = alpha;

    /// <summary>
    /// Rewrites the whole label at each count, with strAdd in front: "x" and a count of 5 give
    /// "x5". It runs on unscaled time, and callBack follows the last count.
    /// </summary>
    public static void OnPlayCountEffect(int countFrom, int countTo, float timeCount, Label txtCount, string strAdd = "", Action? callBack = null) =>
        txtCount.Node.Count(countFrom, countTo, timeCount, count => txtCount.Text = strAdd + count).Unscaled().Then(callBack);

    /// <summary>Binds a click, unless the table has one already.</summary>
    public static void OnInitButton(PointerEvents trigger, Action callBack)
    {
        // Looks for a click entry of any origin, so the first binding wins and a later call with
        // another callBack changes nothing.
        if (!trigger.Entries.Exists(entry => entry.Kind == PointerEventKind.Click))
        {
            trigger.On(PointerEventKind.Click, _ => callBack());
        }
    }

    public static bool OnCheckIPADDevice() => GameTestSetting.isSceneIPAD;

    public static bool OnTestGetNetworkStatus() => true;
}
