/*
 * Holds two fixed lists of icon paths, in which an icon's position is its task's id, counted from
 * 0. Inserting or removing a name shifts every later task's icon, so the order must match that of
 * the tasks.
 */
namespace Mossbell.Game;

/// <summary>The picture path of each renovation task's icon, by task id. Every icon is 140 units square; a bath shows its pet, by the order of arrival.</summary>
public static class TaskIcons
{
    /// <summary>
    /// Twenty-five entries, 0 to 24, ending with the task that opens the next floor.
    /// </summary>
    public static IReadOnlyList<string> Cake { get; } = Paths(
        "cake-floor", "bath-cat-0", "bath-dog-0", "tidy", "cake-door", "cake-display", "cake-bowls", "new-cat", "bath-cat-1", "cake-window",
        "cake-table", "cake-chairs", "cake-rug", "cake-pillow", "new-dog", "bath-dog-1", "cake-bed", "cake-wall", "cake-counter", "cake-sign",
        "cake-lamp", "cake-pictures", "cake-garland", "cake-sconces", "new-floor");

    /// <summary>
    /// Three floors share this list: burger takes 0 to 22, sushi 23 to 45 and pizza 46 to 66. Thus
    /// sushi's first "tidy" is entry 23. The first two end with "new-floor"; the last floor has
    /// none to open. Pet numbers run on from the cake list, which used 0 and 1.
    /// </summary>
    public static IReadOnlyList<string> Room { get; } = Paths(
        "burger-floor", "bath-cat-2", "bath-dog-2", "tidy", "burger-door", "burger-window", "burger-cans", "burger-counter", "burger-table",
        "burger-chairs", "burger-setting", "new-cat", "bath-cat-3", "burger-wall", "burger-climber", "wires", "burger-lamp", "burger-pictures",
        "burger-poster", "new-dog", "bath-dog-3", "burger-plants", "new-floor",
        "tidy", "new-cat", "bath-cat-4", "sushi-door", "sushi-floor", "sushi-rack", "sushi-counter", "sushi-bed", "sushi-bowls", "new-dog",
        "bath-dog-4", "sushi-wall", "sushi-window", "sushi-table", "sushi-chairs", "new-cat", "bath-cat-5", "new-dog", "bath-dog-5", "sushi-pictures",
        "sushi-setting", "sushi-lamp", "new-floor",
        "tidy", "pizza-floor", "pizza-bowls", "new-cat", "bath-cat-6", "pizza-wall", "pizza-bed", "new-dog", "pizza-table", "bath-dog-6",
        "pizza-chairs", "pizza-sign", "pizza-door", "pizza-setting", "pizza-lamp", "pizza-pictures", "pizza-window", "pizza-plants",
        "pizza-garland", "pizza-hangings", "pizza-poster");

    private static string[] Paths(params string[] names) => [.. names.Select(name => "rooms/tasks/" + name)];
}
