using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tamberlyn.Engine.Storage;

/// <summary>What a record class saves, and how to make one. Shared by the text and binary forms.</summary>
internal static class RecordShape
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [OutlivesWorld]
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> SavedFields = [];

    [OutlivesWorld]
    private static readonly ConcurrentDictionary<Type, Type[]> Families = [];

    /// <summary>The saved fields in declaration order, a base class's first.</summary>
    public static FieldInfo[] FieldsOf(Type type) => SavedFields.GetOrAdd(type, FindFields);

    /// <summary>The element type of an array or a <see cref="List{T}"/>; null for anything else.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    /// <summary>A fresh record, from its parameterless constructor when it has one.</summary>
    public static object Create(Type type) =>
        type.GetConstructor(OwnFields, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>The class a file names, looked for only among those derived from <paramref name="root"/>.</summary>
    public static Type Resolve(Type root, string? name) =>
        Array.Find(Families.GetOrAdd(root, FindFamily), type => type.Name == name)
        ?? throw new InvalidDataException($"'{name}' is not a kind of {root.Name}.");

    private static FieldInfo[] FindFields(Type type)
    {
        var inherited = type.BaseType is { } parent ? FieldsOf(parent) : [];
        return [.. inherited, .. type.GetFields(OwnFields).Where(IsSaved).OrderBy(field => field.MetadataToken)];
    }

    private static bool IsSaved(FieldInfo field) =>
        field.IsPublic ? !field.IsDefined(typeof(NotSavedAttribute)) : field.IsDefined(typeof(SavedAttribute));

    private static Type[] FindFamily(Type root)
    {
        var home = root.Assembly.GetName().Name;
        return
        [
            .. AppDomain.CurrentDomain.GetAssemblies()
                .Where(assembly => assembly == root.Assembly || assembly.GetReferencedAssemblies().Any(name => name.Name == home))
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => !type.IsAbstract && root.IsAssignableFrom(type)),
        ];
    }
}
