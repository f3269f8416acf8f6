/*
 * Looks up App.Current afresh at each use and keeps nothing, so a thread with no running app, such
 * as a pool thread or one whose app was disposed, gets an InvalidOperationException.
 */
namespace Mossbell.Engine;

/// <summary>The services of the app that runs on this thread. Game code imports these statically.</summary>
public static class Ambient
{
    public static App Application => App.Current;

    /// <summary>
    /// Not advanced while an arrived scene is still starting; App.Step adds those seconds to the
    /// next full frame.
    /// </summary>
    public static GameTime Time => App.Current.Time;

    /// <summary>
    /// A draw here shifts the level's later numbers, so particles and shakes use App.CosmeticRng.
    /// </summary>
    public static RandomSource Rng => App.Current.Rng;

    public static GameLog Log => App.Current.Log;

    public static PreferenceStore Prefs => App.Current.Prefs;

    public static SceneStage Scenes => App.Current.Scenes;

    public static TemplateRegistry Templates => App.Current.Templates;

    public static TweenRunner Tweens => App.Current.Tweens;

    public static Display Screen => App.Current.Screen;

    public static PointerInput Input => App.Current.Input;

    public static AudioMixer Audio => App.Current.Audio;

    public static TermTables Terms => App.Current.Terms;

    public static DeviceFacts Device => App.Current.Host.Device;

    public static ServiceSettings Settings => App.Current.Settings;

    public static WebAccess Web => App.Current.Web;

    public static NotificationHub Notifications => App.Current.Notifications;
}
