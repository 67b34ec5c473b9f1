namespace Tamberlyn.NuvraUI;

/// <summary>The plain panel.</summary>
public class NuvraUIPanel : NuvraUIBase;
