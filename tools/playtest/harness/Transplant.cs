/*
 * Rebuilds an object graph with the types of another load context, so that a callback made on one
 * side can run on the other. Carry walks from a delegate to its target and through the fields,
 * while the two Map methods find the matching type or method. The pairs of original and copy
 * gathered on the way in are what CarryBack later uses to write the results home, so it belongs
 * after the carried code has run, on the same instance.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Mossbell.Playtest;

/// <summary>Carries objects and callbacks into another load context, as the same types of that context's assemblies.</summary>
internal sealed class Transplant(AssemblyLoadContext destination)
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by identity, so an object reached by two paths gets one copy.
    /// </summary>
    private readonly Dictionary<object, object> _carried = new(ReferenceEqualityComparer.Instance);

    public static bool IsReloaded(AssemblyName assembly) => assembly.Name is "Mossbell.Game" or "Mossbell.Playtest" or "Mossbell.Tests";

    public object? Carry(object? value)
    {
        if (value is null || _carried.ContainsKey(value))
        {
            return value is null ? null : _carried[value];
        }

        // Delegates are matched before the type test, since an Action is the same type on both
        // sides though its target may not be. Other values of an unchanged type are shared as they
        // are: a captured List<string> is the same list on both sides. A copy is recorded before
        // its fields are filled, which lets cycles end.
        var type = Map(value.GetType());
        return value switch
        {
            Delegate callback => Delegate.CreateDelegate(type, Carry(callback.Target), Map(callback.Method)),
            _ when type == value.GetType() => value,
            Enum => Enum.ToObject(type, value),
            Array array => CarryArray(array, type),
            _ => CopyFields(value, _carried[value] = RuntimeHelpers.GetUninitializedObject(type)),
        };
    }

    /// <summary>Gives the objects that were carried in the values that their copies have now.</summary>
    public void CarryBack()
    {
        var outward = new Transplant(AssemblyLoadContext.GetLoadContext(typeof(Transplant).Assembly)!);
        // All pairs are turned round before any field is copied, so that a copy pointing at
        // another copy leads back to that one's original and not to a third object.
        foreach (var (original, copy) in _carried)
        {
            outward._carried[copy] = original;
        }

        foreach (var (original, copy) in _carried)
        {
            outward.CopyFields(copy, original);
        }
    }

    /// <summary>
    /// Metadata tokens are equal in two loads of one assembly, so this order lets CopyFields pair
    /// the fields by position.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Members).Where(field => !field.IsStatic).OrderBy(field => field.MetadataToken).Concat(FieldsOf(type.BaseType));

    private object CopyFields(object source, object target)
    {
        foreach (var (from, to) in FieldsOf(source.GetType()).Zip(FieldsOf(target.GetType())))
        {
            // The compiler caches lambdas in their closures; those belong to the side that made them.
            if (!from.Name.StartsWith("<>9", StringComparison.Ordinal))
            {
                to.SetValue(target, Carry(from.GetValue(source)));
            }
        }

        return target;
    }

    private Array CarryArray(Array source, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            copy.SetValue(Carry(source.GetValue(i)), i);
        }

        return copy;
    }

    /// <summary>
    /// Arrays and generics are taken apart first, because List&lt;LevelRuns&gt; comes from a shared
    /// assembly but its argument does not.
    /// </summary>
    private Type Map(Type type) =>
        type.IsSZArray ? Map(type.GetElementType()!).MakeArrayType()
        : type.IsConstructedGenericType ? Map(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Map)])
        : IsReloaded(type.Assembly.GetName()) ? destination.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!
        : type;

    private MethodInfo Map(MethodInfo method)
    {
        var mapped = Map(method.DeclaringType!).GetMethods(Members).Single(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? mapped.MakeGenericMethod([.. method.GetGenericArguments().Select(Map)]) : mapped;
    }
}
