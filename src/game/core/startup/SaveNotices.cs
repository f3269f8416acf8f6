/*
 * Turns the notices that Prefs has queued into dialogs. Each update takes at most one from the
 * queue, and Show picks its text and hangs a dialog under this component's own node. Code that
 * finds a problem with the save therefore needs no scene of its own: BootScene can leave a notice
 * before this component exists.
 */
namespace Mossbell.Game;

/// <summary>Tells the player, in any scene, when something has gone wrong with the save.</summary>
public sealed class SaveNotices : Component
{
    public static SceneObject Build() => Ui.Sheet("SaveNotices").Sorted("Overlay", 50).Add(new SaveNotices()).Add(new snow());

    /// <param name="notice">What to tell.</param>
    /// <param name="subject">The file that the notice names, if it names one.</param>
    public void Show(SaveNotice notice, string subject = "")
    {
        // Only Replaced and JournalUndone put the subject into their text; for the others it is
        // ignored. A notice without a case of its own gets the Full text, so a new kind needs a
        // line here.
        Words message = notice switch
        {
            SaveNotice.Restored => Words.Of("SaveNotices.Restored"),
            SaveNotice.Missing => Words.Of("SaveNotices.Missing"),
            SaveNotice.Newer => Words.Of("SaveNotices.Newer"),
            SaveNotice.Lost => Words.Of("SaveNotices.Lost"),
            SaveNotice.Held => Words.Of("SaveNotices.Held"),
            SaveNotice.UnsavedAtClose => Words.Of("SaveNotices.UnsavedAtClose"),
            SaveNotice.Denied => Words.Of("SaveNotices.Denied"),
            SaveNotice.UnsavedWhileHeld => Words.Of("SaveNotices.UnsavedWhileHeld"),
            SaveNotice.UnsavedWhileDenied => Words.Of("SaveNotices.UnsavedWhileDenied"),
            SaveNotice.Replaced => Words.Of("SaveNotices.Replaced").Format(subject),
            SaveNotice.JournalUndone => Words.Of("SaveNotices.JournalUndone").Format(subject),
            _ => Words.Of("SaveNotices.Full"),
        };
        var dialog = new Dialog("SaveNotice", Words.Of("SaveNotices.Title"), Dialog.WorriedCat(), message);
        // The effect component gets the backdrop and both buttons, and AddClose and AddOk create
        // those buttons as they are called.
        dialog.Node.Add(new UICupcakePopupEffectHandle { imgBlack = dialog.Backdrop, btnClose = dialog.AddClose(), btnOK = dialog.AddOk() });
        Node.With(dialog.Shown());
    }

    protected override void OnUpdate()
    {
        // An if, not a loop: with three notices waiting, they are taken over three updates.
        if (Prefs.TryTakeNotice(out var notice, out var subject))
        {
            Show(notice, subject);
        }
    }
}
