namespace Mossbell.Playtest;

/// <summary>Opens the screens that no button of the game leads to.</summary>
public static class TemplateSteps
{
    /// <summary>Puts a template on top of the scene, lets it settle, and returns one of its components.</summary>
    public static T OpenTemplate<T>(this Player player, string path, Action<T>? prepare = null)
    {
        var screen = Templates.Load(path);
        screen.SetParent(player.Find("Canvas"));
        screen.SetActive(true);
        var component = screen.GetAll<T>().First();
        prepare?.Invoke(component);
        player.Wait(1);
        return component;
    }
}
