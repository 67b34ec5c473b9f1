namespace Tamberlyn.Engine.Storage;

/// <summary>Saves a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;

/// <summary>Leaves a public field out of its record.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;

/// <summary>Saves a list with the class of each element, so that derived records read back as themselves.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedByReferenceAttribute : Attribute;

/// <summary>Also reads a field from the key that older files gave it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FormerlySavedAsAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
