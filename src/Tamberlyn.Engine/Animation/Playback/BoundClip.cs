namespace Tamberlyn.Engine.Animation;

/// <summary>A clip fitted to one rig.</summary>
internal sealed record BoundClip(bool Loops, BoundTrack[] Tracks);

/// <summary>A track and the slot of a <see cref="Pose"/> that it fills.</summary>
/// <param name="Options">For choices and sprites, the slot's value for each of the track's options.</param>
internal readonly record struct BoundTrack(Track Track, int Slot, float[]? Options);
