namespace Tamberlyn.Engine.Animation;

/// <summary>Something that happens when a clip passes the fraction <paramref name="At"/>.</summary>
internal readonly record struct ClipEvent(float At, Action<GraphPlayer> Action);
