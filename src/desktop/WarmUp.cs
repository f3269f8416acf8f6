using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Mossbell.Desktop;

/// <summary>
/// Compiles the engine, the game and the libraries that they call on a spare core from before the first frame, so that a
/// screen's first frame doesn't have to. A method of a generic type is compiled for each instantiation that a base
/// type or a field names, since code for those is made only when it is first called. The engine's and the game's own
/// generic methods and types are compiled too in the one form that all their reference-type instantiations share.
/// </summary>
internal static class WarmUp
{
    private const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, bool> CompiledAhead = new();

    public static void Begin(App app) => new Thread(() =>
    {
        SetUpDates(app.Host.Device.Culture);
        Compile(typeof(App).Assembly, own: true);
        app.WarmUp();
        Compile(app.Game.Templates, own: true);
        foreach (var library in LibrariesNotCompiledAhead(typeof(App).Assembly, app.Game.Templates))
        {
            try
            {
                Compile(library, own: false);
            }
            catch (Exception error) when (error is ReflectionTypeLoadException or FileNotFoundException or FileLoadException)
            {
                // A part that this system can't load is never called either.
            }
        }
    })
    { Name = "Warm-up", IsBackground = true }.Start();

    private static void Compile(Assembly assembly, bool own)
    {
        var types = assembly.GetTypes();
        foreach (var type in types.Where(type => !type.ContainsGenericParameters))
        {
            Compile(type);
            if (own)
            {
                CompileShared(type.GetMethods(Everything).Where(method => method.IsGenericMethodDefinition));
            }
        }

        if (own)
        {
            foreach (var type in types.Where(type => type.IsGenericTypeDefinition))
            {
                if (Shared(type.GetGenericArguments()) is { } arguments && Instantiate(() => type.MakeGenericType(arguments)) is { } shared)
                {
                    Compile(shared);
                }
            }
        }

        var named = types.SelectMany(type => Bases(type).Concat(type.GetFields(Everything).Select(field => field.FieldType)))
            .Where(type => type.IsConstructedGenericType && !type.ContainsGenericParameters)
            .Distinct()
            .Where(NeedsOwnCode);
        foreach (var type in named)
        {
            Compile(type);
        }
    }

    private static void Compile(Type type)
    {
        var instantiation = type.IsConstructedGenericType ? type.GetGenericArguments().Select(argument => argument.TypeHandle).ToArray() : null;
        foreach (var method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
        {
            if (!method.ContainsGenericParameters && HasBody(method))
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            }
        }
    }

    // The first date read or written sets up the runtime's parsing and formatting of dates, some 15 ms, as a scene starts.
    private static void SetUpDates(CultureInfo culture)
    {
        const string Custom = "yyyy-MM-ddTHH:mm:ss";
        var now = DateTime.Now;
        _ = DateTime.TryParseExact(now.ToString(Custom, CultureInfo.InvariantCulture), Custom, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
        _ = DateTime.TryParse(now.ToString(culture), culture, out _);
    }

    private static void CompileShared(IEnumerable<MethodInfo> methods)
    {
        foreach (var method in methods)
        {
            if (HasBody(method) && Shared(method.GetGenericArguments()) is { } arguments && Instantiate(() => method.MakeGenericMethod(arguments)) is { } shared)
            {
                RuntimeHelpers.PrepareMethod(shared.MethodHandle);
            }
        }
    }

    /// <summary>A reference type for each parameter, which gets the code that all reference types share; none if one must be a value type.</summary>
    private static Type[]? Shared(Type[] parameters)
    {
        var arguments = new Type[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var valueType = (parameters[i].GenericParameterAttributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0;
            var argument = parameters[i].GetGenericParameterConstraints() switch
            {
                _ when valueType => null,
                [] => typeof(object),
                [{ IsClass: true, ContainsGenericParameters: false } only] => only,
                _ => null,
            };
            if (argument is null)
            {
                return null;
            }

            arguments[i] = argument;
        }

        return arguments;
    }

    // Other constraints, such as one on a constructor, are left to the runtime to check.
    private static T? Instantiate<T>(Func<T> make)
        where T : class
    {
        try
        {
            return make();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    // Read from the flags: asking for the body would make garbage enough for several collections on the main thread.
    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static IEnumerable<Type> Bases(Type type)
    {
        for (var below = type.BaseType; below is not null; below = below.BaseType)
        {
            yield return below;
        }
    }

    // The runtime's own libraries come compiled ahead for reference types, which share one copy of the code; a value
    // type needs code of its own. A generic type of the engine or the game always needs it.
    private static bool NeedsOwnCode(Type type) =>
        !IsCompiledAhead(type.Assembly) || type.GetGenericArguments().Any(argument => argument.IsValueType);

    /// <summary>The libraries that the engine and the game call, and those that they call in turn, short of the runtime's own.</summary>
    private static List<Assembly> LibrariesNotCompiledAhead(params Assembly[] own)
    {
        var (found, pending) = (new List<Assembly>(), new Queue<Assembly>(own));
        while (pending.TryDequeue(out var assembly))
        {
            foreach (var library in assembly.GetReferencedAssemblies().Select(Load).OfType<Assembly>())
            {
                if (!own.Contains(library) && !found.Contains(library) && !IsCompiledAhead(library))
                {
                    found.Add(library);
                    pending.Enqueue(library);
                }
            }
        }

        return found;
    }

    private static Assembly? Load(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (Exception error) when (error is FileNotFoundException or FileLoadException)
        {
            return null;
        }
    }

    // Asked for each type that a field or a base names, so each library's file is read once.
    private static bool IsCompiledAhead(Assembly assembly) => CompiledAhead.GetOrAdd(assembly, ReadIsCompiledAhead);

    private static bool ReadIsCompiledAhead(Assembly assembly)
    {
        // Bundled into one file, a library can't be read: leave it to be compiled as it is called.
        if (assembly.Location is not { Length: > 0 } path)
        {
            return true;
        }

        // A facade, such as netstandard, holds no code, only the names of the runtime's libraries that do; following
        // them loads some eighty of those (10 MB resident) that nothing calls.
        using var file = File.OpenRead(path);
        using var reader = new PEReader(file);
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0 || IsFacade(reader.GetMetadataReader());
    }

    // The module's own type is all that a facade defines.
    private static bool IsFacade(MetadataReader metadata) => metadata.TypeDefinitions.Count == 1 && metadata.ExportedTypes.Count > 0;
}
