namespace Tamberlyn.Engine;

/// <summary>Exempts a static field, or all those of a class, from the reset between headless worlds. For caches of immutable data.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class OutlivesWorldAttribute : Attribute;
