namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Tells editing tools which interface a field's object must implement.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InterfaceTypeAttribute(Type type) : Attribute
{
    public Type type { get; } = type;
}
