using Tamberlyn.Engine.Motion;

namespace Tamberlyn.Engine.Animation;

/// <summary>A clip fitted to one rig. Each player has its own, so it may remember where its tracks had got to.</summary>
internal sealed class BoundClip
{
    public BoundClip(bool loops, BoundTrack[] tracks)
    {
        (Loops, Tracks) = (loops, tracks);
        Segments = new int[tracks.Length];
        var slots = new HashSet<int>();
        FillsEachSlotOnce = Array.TrueForAll(tracks, track => slots.Add(track.Slot));
    }

    public bool Loops { get; }

    public BoundTrack[] Tracks { get; }

    /// <summary>For each track, the key that its curve was last sampled before, where a search for the next time starts.</summary>
    public int[] Segments { get; }

    /// <summary>Whether no two tracks fill the same slot, so that each can be laid on the pose as soon as it is sampled.</summary>
    public bool FillsEachSlotOnce { get; }

    /// <summary>Where the clip is at a position in laps: a loop goes round, and anything else holds its end.</summary>
    public float TimeAt(double position) => (float)(Loops ? position % 1 : Math.Min(position, 1));
}

/// <summary>What a track plays, and the slot of a <see cref="Pose"/> that it fills.</summary>
/// <param name="Options">For choices and sprites, the slot's value for each of the track's options.</param>
internal readonly record struct BoundTrack(Curve Curve, Channel Channel, int Slot, float[]? Options);
