namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Tells editing tools what to call an array's elements.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NamedArrayAttribute(params string[] names) : Attribute
{
    public string[] names { get; } = names;
}
