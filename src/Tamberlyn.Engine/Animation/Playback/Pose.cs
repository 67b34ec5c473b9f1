namespace Tamberlyn.Engine.Animation;

/// <summary>Every value that a graph animates on one rig, a slot each. Layers are mixed into it, then it is written out.</summary>
internal sealed class Pose(Channel[] channels, float[] rest, PoseWriter[] writers)
{
    private readonly float[] _values = [.. rest];
    private readonly float[] _layer = new float[rest.Length];
    private readonly float[] _voice = new float[rest.Length];
    private readonly float[] _secondClip = new float[rest.Length];

    public void Clear() => rest.CopyTo(_values, 0);

    /// <summary>Mixes a state, which is a blend of two clips, into the layer being made.</summary>
    public void AddVoice(BoundClip first, BoundClip second, float blend, double position, bool additive, float strength)
    {
        Sample(first, position, additive, _voice);
        if (blend > 0)
        {
            Sample(second, position, additive, _secondClip);
            Mix(_voice, _secondClip, blend);
        }

        Mix(_layer, _voice, strength);
    }

    public void EndLayer(float weight) => Mix(_values, _layer, weight);

    /// <summary>
    /// Lays a layer at full weight that plays just one clip, which is all that the layer holds: then only the slots that the clip
    /// fills change, and they can change in place.
    /// </summary>
    public bool TryLay(BoundClip clip, double position, bool additive)
    {
        if (!clip.FillsEachSlotOnce)
            return false;

        Lay(clip, position, additive, _values);
        return true;
    }

    public void Write()
    {
        foreach (var writer in writers)
            writer.Write(_values);
    }

    // Starts from the layers below, so whatever a clip does not move shows through it.
    private void Sample(BoundClip clip, double position, bool additive, float[] result)
    {
        _values.CopyTo(result, 0);
        Lay(clip, position, additive, result);
    }

    /// <summary>Puts each track's value into its slot of <paramref name="result"/>, which may be the pose's own values.</summary>
    private void Lay(BoundClip clip, double position, bool additive, float[] result)
    {
        var time = clip.TimeAt(position);
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Length; i++)
        {
            var slot = tracks[i].Slot;
            result[slot] = Sampled(clip, i, time, additive, _values[slot], result[slot]);
        }
    }

    /// <summary>What a track makes of a slot, over <paramref name="below"/> from the layers below and what the clip has put there.</summary>
    private static float Sampled(BoundClip clip, int index, float time, bool additive, float below, float sofar)
    {
        var (curve, channel, _, options) = clip.Tracks[index];
        var value = curve.Evaluate(time, ref clip.Segments[index]);
        if (channel.IsStepped)
            return value == Channels.Unset ? sofar : options?[(int)value] ?? value;
        if (additive)
            return channel.Multiplies ? below * value : below + value;

        return value;
    }

    private void Mix(float[] result, float[] other, float amount)
    {
        if (amount >= 1)
        {
            other.CopyTo(result, 0);
            return;
        }

        for (var slot = 0; slot < result.Length; slot++)
        {
            if (!channels[slot].IsStepped)
                result[slot] += (other[slot] - result[slot]) * amount;
            else if (amount >= 0.5f)
                result[slot] = other[slot];
        }
    }
}
