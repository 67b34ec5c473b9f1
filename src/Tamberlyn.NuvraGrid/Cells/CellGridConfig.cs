namespace Tamberlyn.NuvraGrid;

/// <summary>Marks an object as holding a grid's configuration.</summary>
public class CellGridConfig : Component;
