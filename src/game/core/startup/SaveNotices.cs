namespace Mossbell.Game;

/// <summary>Tells the player, in any scene, when something has gone wrong with the save.</summary>
public sealed class SaveNotices : Component
{
    public static SceneObject Build() => Ui.Sheet("SaveNotices").Sorted("Overlay", 50).Add(new SaveNotices()).Add(new snow());

    public void Show(SaveNotice notice)
    {
        Words message = notice switch
        {
            SaveNotice.Restored => Words.Of("SaveNotices.Restored"),
            SaveNotice.Missing => Words.Of("SaveNotices.Missing"),
            SaveNotice.Newer => Words.Of("SaveNotices.Newer"),
            SaveNotice.Lost => Words.Of("SaveNotices.Lost"),
            SaveNotice.Held => Words.Of("SaveNotices.Held"),
            SaveNotice.UnsavedAtClose => Words.Of("SaveNotices.UnsavedAtClose"),
            _ => Words.Of("SaveNotices.Full"),
        };
        var dialog = new Dialog("SaveNotice", Words.Of("SaveNotices.Title"), Dialog.WorriedCat(), message);
        dialog.Node.Add(new UICupcakePopupEffectHandle { imgBlack = dialog.Backdrop, btnClose = dialog.AddClose(), btnOK = dialog.AddOk() });
        Node.With(dialog.Shown());
    }

    protected override void OnUpdate()
    {
        if (Prefs.TryTakeNotice(out var notice))
        {
            Show(notice);
        }
    }
}
