namespace Mossbell.Game;

/// <summary>Tells the player, in any scene, when something has gone wrong with the save.</summary>
public sealed class SaveNotices : Component
{
    public static SceneObject Build() => Ui.Sheet("SaveNotices").Sorted("Overlay", 50).Add(new SaveNotices()).Add(new snow());

    public void Show(SaveNotice notice)
    {
        Words message = notice switch
        {
            SaveNotice.Restored => (
                "存档已损坏，已为你恢复最近一份完好的备份。",
                "Your save was damaged, so its last good copy has taken its place.",
                "セーブデータが壊れていたため、直前のバックアップから復元しました。"),
            SaveNotice.Lost => (
                "存档已损坏且没有备份，游戏将重新开始。损坏的文件已另行保留。",
                "Your save was damaged and has no good copy, so the game starts anew. The damaged file has been kept.",
                "セーブデータが壊れており、バックアップもないため、最初から始めます。壊れたファイルは残してあります。"),
            SaveNotice.Held => (
                "存档文件正被另一个程序占用，暂时无法保存。关闭那个程序后，游戏会接着保存。",
                "Another program is holding your save file, so progress can't be saved just now. Close it, and the game saves again.",
                "ほかのプログラムがセーブファイルを使っているため、いまはセーブできません。そのプログラムを閉じれば、また保存します。"),
            _ => (
                "暂时无法保存进度，磁盘可能已满。游戏会继续尝试。",
                "Your progress can't be saved just now; the disk may be full. The game keeps trying.",
                "いまはセーブできません。ディスクがいっぱいかもしれません。引き続き保存を試みます。"),
        };
        var dialog = new Dialog("SaveNotice", ("存档", "Your save", "セーブデータ"), Dialog.WorriedCat(), message);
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
