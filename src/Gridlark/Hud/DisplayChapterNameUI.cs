namespace Gridlark.Hud;

/// <summary>Marks the label that carries the record's name.</summary>
public sealed class DisplayChapterNameUI : Component;
