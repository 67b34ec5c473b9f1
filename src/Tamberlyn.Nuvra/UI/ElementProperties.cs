namespace Tamberlyn.NuvraUI;

/// <summary>Marks the object that a panel or an element drives.</summary>
public sealed class ElementProperties : NuvraUIProperties;
