namespace Tamberlyn.Engine.Animation;

/// <summary>Every value that a graph animates on one rig, a slot each. Layers are mixed into it, then it is written out.</summary>
internal sealed class Pose(Channel[] channels, float[] rest, IPoseWriter[] writers)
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

    public void Write()
    {
        foreach (var writer in writers)
            writer.Write(_values);
    }

    // Starts from the layers below, so whatever a clip does not move shows through it.
    private void Sample(BoundClip clip, double position, bool additive, float[] result)
    {
        _values.CopyTo(result, 0);
        var time = (float)(clip.Loops ? position % 1 : Math.Min(position, 1));
        foreach (var (track, slot, options) in clip.Tracks)
        {
            var value = track.Curve.Evaluate(time);
            if (track.Channel.IsStepped)
                result[slot] = value == Channels.Unset ? result[slot] : options?[(int)value] ?? value;
            else if (additive)
                result[slot] = track.Channel.Multiplies ? _values[slot] * value : _values[slot] + value;
            else
                result[slot] = value;
        }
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
