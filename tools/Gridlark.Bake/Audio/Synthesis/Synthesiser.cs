/*
 * Mixes every sounding of every layer into one run of frames. Each is rendered on its own by a
 * LayerVoice and kept with its start and gains, because the length of the mix is known only once
 * all are done.
 */
using Tamberlyn.Engine.Audio;

namespace Gridlark.Bake.Audio;

/// <summary>Plays a set of layers together.</summary>
internal static class Synthesiser
{
    public static Vector2[] Render(IEnumerable<Layer> layers, Note note, Random random)
    {
        List<(int Start, Vector2[] Frames, Vector2 Gains)> parts = [];
        foreach (Layer layer in layers)
        {
            foreach ((float time, float semitones, float decibels, float pan) in layer.Repeats.Draw(random))
            {
                Vector2[] frames = new LayerVoice(layer, note with { Transpose = note.Transpose + semitones }, random).Render();
                parts.Add((Signal.Frames(time), frames, Decibels.ToGain(layer.Gain + decibels) * Signal.Pan(layer.Pan + pan)));
            }
        }

        // Long enough for the last tail, so Signal.Add never wraps here. Max throws on an empty
        // list, so at least one sounding is needed.
        var mix = new Vector2[parts.Max(part => part.Start + part.Frames.Length)];
        foreach ((int start, Vector2[] frames, Vector2 gains) in parts)
            Signal.Add(mix, start, frames, gains);

        return mix;
    }
}
