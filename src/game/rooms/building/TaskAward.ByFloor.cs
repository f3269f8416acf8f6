/*
 * Gives each floor from 0 to 3 its own entry points to `Show`, `Hide` and `Unlock_Change`, with
 * the floor number fixed. The number passed with an item must be its index in that floor's `New`
 * or `Old` array, since `Restore` finds it by that index when the map starts. None of these
 * methods completes a task's payment or starts a story, as `Show_Game` and `Hide_Game` do when
 * given an entry.
 */
namespace Mossbell.Game;

// Showing, hiding and swapping an item, named by floor.
public sealed partial class TaskAward
{
    public void Zero_Show_Game(SceneObject showGame, int shownum) => Show(0, showGame, shownum, sparkles: true);

    public void One_Show_Game(SceneObject showGame, int shownum) => Show(1, showGame, shownum, sparkles: true);

    public void Two_Show_Game(SceneObject showGame, int shownum) => Show(2, showGame, shownum, sparkles: true);

    public void Three_Show_Game(SceneObject showGame, int shownum) => Show(3, showGame, shownum, sparkles: true);

    public static void Zero_Hide_Game(SceneObject hideGame, int hidenum) => Hide(0, hideGame, hidenum);

    public static void One_Hide_Game(SceneObject hideGame, int hidenum) => Hide(1, hideGame, hidenum);

    public static void Two_Hide_Game(SceneObject hideGame, int hidenum) => Hide(2, hideGame, hidenum);

    public static void Three_Hide_Game(SceneObject hideGame, int hidenum) => Hide(3, hideGame, hidenum);

    /// <summary>
    /// `One_Unlock_Change` with 4 and 2, for example, stores old item 2 of floor 1 as hidden, then
    /// new item 4 as shown. The flag decides whether the new item sparkles.
    /// </summary>
    public void Zero_Unlock_Change(SceneObject showGame, SceneObject hideGame, int Shownum, int hidenum, bool is_shanXing) =>
        Unlock_Change(0, showGame, hideGame, Shownum, hidenum, is_shanXing);

    public void One_Unlock_Change(SceneObject showGame, SceneObject hideGame, int Shownum, int hidenum, bool is_shanXing) =>
        Unlock_Change(1, showGame, hideGame, Shownum, hidenum, is_shanXing);

    public void Two_Unlock_Change(SceneObject showGame, SceneObject hideGame, int Shownum, int hidenum, bool is_shanXing) =>
        Unlock_Change(2, showGame, hideGame, Shownum, hidenum, is_shanXing);

    public void Three_Unlock_Change(SceneObject showGame, SceneObject hideGame, int Shownum, int hidenum, bool is_shanXing) =>
        Unlock_Change(3, showGame, hideGame, Shownum, hidenum, is_shanXing);
}
