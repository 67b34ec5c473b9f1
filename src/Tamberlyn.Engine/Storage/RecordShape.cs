using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;

namespace Tamberlyn.Engine.Storage;

/// <summary>What a record class saves, and how to make one. Shared by the text and binary forms.</summary>
internal static class RecordShape
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [OutlivesWorld]
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> SavedFields = [];

    [OutlivesWorld]
    private static readonly ConcurrentDictionary<(Type Root, string Name), Type> Classes = [];

    /// <summary>The saved fields in declaration order, a base class's first.</summary>
    public static FieldInfo[] FieldsOf(Type type) => SavedFields.GetOrAdd(type, FindFields);

    /// <summary>The element type of an array or a <see cref="List{T}"/>; null for anything else.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    /// <summary>A fresh record, from its parameterless constructor when it has one.</summary>
    public static object Create(Type type) =>
        type.GetConstructor(OwnFields, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>The class a file names, looked for only among those derived from <paramref name="root"/>.</summary>
    public static Type Resolve(Type root, string? name)
    {
        if (name is not null && Classes.TryGetValue((root, name), out var known))
            return known;

        // Only what is found is kept, so that the names in damaged files cannot fill the cache.
        return (name is null ? null : FindClass(root, name)) is { } found
            ? Classes.GetOrAdd((root, name!), found)
            : throw new InvalidDataException($"'{name}' is not a kind of {root.Name}.");
    }

    private static FieldInfo[] FindFields(Type type)
    {
        var inherited = type.BaseType is { } parent ? FieldsOf(parent) : [];
        return [.. inherited, .. type.GetFields(OwnFields).Where(IsSaved).OrderBy(field => field.MetadataToken)];
    }

    private static bool IsSaved(FieldInfo field) =>
        field.IsPublic ? !field.IsDefined(typeof(NotSavedAttribute)) : field.IsDefined(typeof(SavedAttribute));

    // The first of the root's family with this name, among the assemblies that can hold one.
    private static Type? FindClass(Type root, string name)
    {
        var home = root.Assembly.GetName().Name;
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == root.Assembly || assembly.GetReferencedAssemblies().Any(other => other.Name == home))
            .SelectMany(assembly => ClassesNamed(assembly, name))
            .FirstOrDefault(type => !type.IsAbstract && root.IsAssignableFrom(type));
    }

    // Names are looked up in the assembly's metadata, so that only the classes of that name are loaded: loading every class of the
    // game to find one costs tens of milliseconds when the first save is read.
    private static unsafe IEnumerable<Type> ClassesNamed(Assembly assembly, string name)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            return assembly.GetTypes().Where(type => type.Name == name);

        var metadata = new MetadataReader(blob, length);
        List<Type> named = [];
        foreach (var handle in metadata.TypeDefinitions)
        {
            if (metadata.StringComparer.Equals(metadata.GetTypeDefinition(handle).Name, name)
                && assembly.GetType(FullName(metadata, handle)) is { } type)
                named.Add(type);
        }

        return named;
    }

    // As reflection spells it: a nested class after its outer one and a plus sign.
    private static string FullName(MetadataReader metadata, TypeDefinitionHandle handle)
    {
        var definition = metadata.GetTypeDefinition(handle);
        var name = metadata.GetString(definition.Name);
        var outer = definition.GetDeclaringType();
        if (!outer.IsNil)
            return FullName(metadata, outer) + "+" + name;

        return definition.Namespace.IsNil ? name : metadata.GetString(definition.Namespace) + "." + name;
    }
}
