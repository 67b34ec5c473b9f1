namespace Tamberlyn.NuvraGrid;

/// <summary>A base for movement assets of a game's own, the kind that a data-asset turn stands for.</summary>
public abstract class AttachmentMovementSOBase : DataAsset;
