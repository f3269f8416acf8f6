using System.Reflection;

namespace Mossbell.Engine;

/// <summary>Ready-made scene objects by resource path.</summary>
public sealed class TemplateRegistry(Assembly game)
{
    private const BindingFlags Builders = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Lazy<Dictionary<string, (MethodInfo Builder, object[] Arguments)>> _templates = new(() => (
        from type in game.GetTypes()
        from method in type.GetMethods(Builders)
        from template in method.GetCustomAttributes<TemplateAttribute>()
        select (template.Path, (method, template.Arguments))).ToDictionary());

    public IEnumerable<string> Paths => _templates.Value.Keys;

    /// <summary>Builds the template without placing it, so that it can be adjusted or cloned first.</summary>
    public SceneObject Load(string path)
    {
        if (_templates.Value.TryGetValue(path, out var template))
        {
            return (SceneObject)template.Builder.Invoke(null, BindingFlags.DoNotWrapExceptions, null, template.Arguments, null)!;
        }

        Log.Missing("template", path);
        return new SceneObject(path);
    }

    /// <summary>Places a copy of the template under a parent.</summary>
    public SceneObject Create(string path, SceneObject parent)
    {
        var copy = Load(path);
        copy.Name += "(Clone)";
        copy.SetParent(parent);
        return copy;
    }
}
