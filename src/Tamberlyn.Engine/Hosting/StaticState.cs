using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tamberlyn.Engine.Hosting;

/// <summary>
/// Lets one process run many worlds. The game keeps single instances, events and counters in statics; rather than have each class
/// remember to clean up, this notes every static's first value and puts it back. Only the headless host uses it.
/// </summary>
[OutlivesWorld]
internal static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static List<Action>? _restorers;

    public static void Reset()
    {
        _restorers ??= [.. AssembliesOnEngine().SelectMany(StaticHolders).Distinct().SelectMany(Restorers)];
        foreach (Action restore in _restorers)
            restore();
    }

    // Follows references, because an assembly that is loaded only later could be changed before it was first seen.
    private static IEnumerable<Assembly> AssembliesOnEngine()
    {
        Assembly engine = typeof(World).Assembly;
        List<Assembly> found = [.. AppDomain.CurrentDomain.GetAssemblies().Where(assembly => IsUnsigned(assembly.GetName()))];
        for (int i = 0; i < found.Count; i++)
            found.AddRange([.. found[i].GetReferencedAssemblies().Where(IsUnsigned).Select(Assembly.Load).Except(found)]);

        return found.Where(assembly => assembly == engine || assembly.GetReferencedAssemblies().Any(name => name.FullName == engine.FullName));
    }

    private static bool IsUnsigned(AssemblyName name) => name.GetPublicKeyToken() is not { Length: > 0 };

    // A generic class has statics for each type argument; those in use show up as the bases of other classes.
    private static IEnumerable<Type> StaticHolders(Assembly assembly)
    {
        foreach (Type declared in assembly.GetTypes())
        {
            if (declared.ContainsGenericParameters || declared.IsEnum || declared.FullName!.Contains('<', StringComparison.Ordinal))
                continue;

            for (Type? type = declared; type is not null && IsUnsigned(type.Assembly.GetName()); type = type.BaseType)
                yield return type;
        }
    }

    private static IEnumerable<Action> Restorers(Type type)
    {
        if (type.IsDefined(typeof(OutlivesWorldAttribute), inherit: false))
            yield break;

        foreach (FieldInfo field in type.GetFields(Statics).Where(field => !field.IsLiteral && !field.IsDefined(typeof(OutlivesWorldAttribute))))
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            object? first = field.GetValue(null);
            if (!field.IsInitOnly)
                yield return () => field.SetValue(null, first);

            if (first?.GetType().GetProperty("Count")?.GetValue(first) is 0 && first.GetType().GetMethod("Clear", []) is { } clear)
                yield return () => clear.Invoke(first, null);
        }
    }
}
