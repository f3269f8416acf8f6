namespace Mossbell.Engine;

/// <summary>
/// Files a static builder of a scene object under a resource path. A builder that serves a family
/// has one attribute for each path, and takes that attribute's arguments.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path, params object[] arguments) : Attribute
{
    public string Path { get; } = path;

    public object[] Arguments { get; } = arguments;
}
