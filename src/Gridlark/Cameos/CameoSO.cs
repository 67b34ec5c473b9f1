namespace Gridlark.Cameos;

/// <summary>The identity of one cameo figure. A puzzle lists those that appear in it.</summary>
public sealed class CameoSO : DataAsset;
