/*
 * Logs a line when the login notification arrives while the component is enabled; OnDisable
 * removes the observer that OnEnable added.
 */
namespace Mossbell.Game;

/// <summary>Notes a social login in the log.</summary>
public sealed class ShowFBAvatar : Component
{
    private const string LoginNotification = "FacebookLoginSuccess";

    protected override void OnEnable() => Notifications.AddObserver(this, LoginNotification, _ => Log.Info($"ShowFBAvatar Go {LoginNotification} "));

    protected override void OnDisable() => Notifications.RemoveObserver(this, LoginNotification);
}
