/*
 * Renders one file through AudioStep.Render, bypassing the cache and the codec, and writes each
 * take as a 16-bit stereo WAV file. Run gives 0 on success, or prints the message and gives 1 for
 * faulty content or file trouble. Takes written before a failure stay in the folder.
 */
using Tamberlyn.Engine.Audio;

namespace Gridlark.Bake.Audio;

/// <summary>Writes what a recipe file or a song makes as WAV files, to be listened to without starting the game.</summary>
internal static class Audition
{
    public static int Run(string file, string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            foreach (Take take in AudioStep.Render(file))
                WriteWave(Path.Combine(folder, $"{take.Address}.{take.Number}.wav"), take.Frames);

            return 0;
        }
        catch (Exception fault) when (fault is ContentException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static void WriteWave(string path, Vector2[] frames)
    {
        // The types set the header's layout: a short is written as two bytes, an int as four.
        const short integerSamples = 1;
        const short channels = 2;
        const short bits = 16;
        const short frameBytes = channels * bits / 8;

        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // Counts what follows this field: 36 bytes of header and 4 per frame, so 1000 frames give
        // 4036.
        writer.Write(36 + frames.Length * frameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(integerSamples);
        writer.Write(channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * frameBytes);
        writer.Write(frameBytes);
        writer.Write(bits);
        writer.Write("data"u8);
        writer.Write(frames.Length * frameBytes);
        foreach (Vector2 frame in frames)
        {
            // The cast drops the fraction, so 0.5 becomes 16383.
            writer.Write((short)(frame.X * short.MaxValue));
            writer.Write((short)(frame.Y * short.MaxValue));
        }
    }
}
