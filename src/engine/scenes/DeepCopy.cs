/*
 * Builds the whole tree of twins first, noting in _copies which copy belongs to which source, and
 * only then rewrites the components' fields, since a field may point to an object further on in
 * the tree. Remap decides whether a value is kept, looked up or copied, and goes through
 * RemapFields and CopyArray for what lies deeper.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mossbell.Engine;

/// <summary>Copies a tree of scene objects, turning references into the tree (bound callbacks too) towards the copy.</summary>
internal sealed class DeepCopy
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    /// <summary>
    /// Compared by identity, so that two equal but separate objects get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Of(SceneObject source)
    {
        var copier = new DeepCopy();
        var copy = copier.CopyTree(source);
        foreach (var component in copy.GetAll<Component>())
        {
            copier.RemapFields(component);
        }

        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object source);

    /// <summary>
    /// Reflection does not list a base class's private fields for a derived type, hence the walk
    /// upwards. It stops at Component, whose own fields, Node among them, are not remapped.
    /// </summary>
    private static FieldInfo[] FindReferenceFields(Type? type) => type is null || type == typeof(Component)
        ? []
        : [.. type.GetFields(OwnFields).Where(field => HoldsReferences(field.FieldType)), .. FindReferenceFields(type.BaseType)];

    /// <summary>
    /// An int has a field of type int, so without the primitive check this would not end. A struct
    /// of numbers and strings gives false; one with a list gives true.
    /// </summary>
    private static bool HoldsReferences(Type type) => type.IsValueType
        ? !type.IsPrimitive && type.GetFields(OwnFields).Any(field => HoldsReferences(field.FieldType))
        : type != typeof(string);

    // The framework's collections and our own plain classes are copied; the rest of the framework is left alone.
    private static bool IsPlainData(Type type) => type.IsValueType || type.Namespace == "System.Collections.Generic"
        || (type.Namespace?.StartsWith(nameof(Mossbell), StringComparison.Ordinal) ?? false);

    private SceneObject CopyTree(SceneObject source)
    {
        var copy = source.Twin();
        _copies[source] = copy;
        foreach (var component in source.ComponentList)
        {
            var twin = component.Twin();
            _copies[component] = twin;
            copy.Add(twin);
        }

        foreach (var child in source.Children)
        {
            CopyTree(child).SetParent(copy);
        }

        return copy;
    }

    /// <summary>
    /// The lookup comes before the IMortal case: a component inside the tree becomes its twin, one
    /// outside stays as it is. A plain object is noted before its fields are followed, so two
    /// objects that point to each other do not loop.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        null or string or IShared => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        IMortal => value,
        Delegate callbacks => Delegate.Combine([.. callbacks.GetInvocationList().Select(Rebind)]),
        Array array => CopyArray(array),
        _ when IsPlainData(value.GetType()) => RemapFields(_copies[value] = ShallowCopy(value)),
        _ => value,
    };

    /// <summary>
    /// A handler bound to a component in the tree is bound to its twin instead; a static one has no
    /// target to change.
    /// </summary>
    private Delegate Rebind(Delegate callback) =>
        callback.Target is null ? callback : Delegate.CreateDelegate(callback.GetType(), Remap(callback.Target), callback.Method);

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        _copies[source] = copy;
        if (source.Rank == 1 && HoldsReferences(source.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
            {
                copy.SetValue(Remap(copy.GetValue(i)), i);
            }
        }

        return copy;
    }

    private object RemapFields(object copy)
    {
        foreach (var field in ReferenceFields.GetOrAdd(copy.GetType(), FindReferenceFields))
        {
            field.SetValue(copy, Remap(field.GetValue(copy)));
        }

        return copy;
    }
}
