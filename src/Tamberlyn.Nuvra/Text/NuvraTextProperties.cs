namespace Tamberlyn.NuvraText;

/// <summary>Marks a label as one that text effects work on.</summary>
public class NuvraTextProperties : Component;
