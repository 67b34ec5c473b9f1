using System.Buffers.Binary;

namespace Tamberlyn.Engine.Audio;

/// <summary>
/// The shipped form of sound: predicted samples at a little over six bits each, in pages that decode on their own. Any frame can be
/// reached with one small read, so a clip streams, seeks and loops to the sample.
/// </summary>
/// <remarks>
/// A page holds each channel in turn: the two samples before the page (16 bits each), then 32 blocks. A block is one byte that picks
/// a predictor (3 bits) and a step size (5 bits), then 32 corrections of 6 bits.
/// </remarks>
public static class ClipCodec
{
    public const int PageFrames = 1024;

    private const int BlockFrames = 32;
    private const int BlockBytes = 1 + BlockFrames * 6 / 8;
    private const int HistoryBytes = 4;
    private const int ChannelBytes = HistoryBytes + PageFrames / BlockFrames * BlockBytes;
    private const int LargestCorrection = 31;

    // Weights, in 64ths, of the last sample and of the one before it.
    private static readonly int[] LastWeight = [0, 32, 62, 80, 100, 116, 126, 60];

    private static readonly int[] EarlierWeight = [0, 0, 0, -24, -44, -54, -63, -44];

    private static readonly int[] StepSizes =
    [
        1, 2, 3, 4, 5, 6, 8, 10, 12, 15, 18, 22, 27, 33, 40, 49,
        60, 73, 89, 108, 131, 159, 193, 234, 284, 344, 417, 505, 612, 741, 898, 1088,
    ];

    public static int PageBytes(int channels) => channels * ChannelBytes;

    /// <summary>Encodes interleaved samples in -1..1.</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int channels)
    {
        int frames = samples.Length / channels;
        int pages = (frames + PageFrames - 1) / PageFrames;
        var data = new byte[pages * PageBytes(channels)];
        Span<int> block = stackalloc int[BlockFrames];

        for (int channel = 0; channel < channels && frames > 0; channel++)
        {
            // Starting from the first sample spares a loop that opens loudly a coarse first block.
            int last = ToInteger(samples[channel]);
            int earlier = last;

            for (int page = 0; page < pages; page++)
            {
                Span<byte> bytes = data.AsSpan((page * channels + channel) * ChannelBytes, ChannelBytes);
                BinaryPrimitives.WriteInt16LittleEndian(bytes, (short)last);
                BinaryPrimitives.WriteInt16LittleEndian(bytes[2..], (short)earlier);

                for (int start = 0; start < PageFrames; start += BlockFrames)
                {
                    for (int i = 0; i < BlockFrames; i++)
                        block[i] = ToInteger(samples[Math.Min(page * PageFrames + start + i, frames - 1) * channels + channel]);

                    EncodeBlock(block, bytes.Slice(HistoryBytes + start / BlockFrames * BlockBytes, BlockBytes), ref last, ref earlier);
                }
            }
        }

        return data;
    }

    /// <summary>Decodes one page into left and right pairs; a single channel goes to both sides.</summary>
    public static void DecodePage(ReadOnlySpan<byte> page, int channels, Span<Vector2> frames)
    {
        for (int channel = 0; channel < channels; channel++)
        {
            ReadOnlySpan<byte> bytes = page.Slice(channel * ChannelBytes, ChannelBytes);
            int last = BinaryPrimitives.ReadInt16LittleEndian(bytes);
            int earlier = BinaryPrimitives.ReadInt16LittleEndian(bytes[2..]);
            int frame = 0;

            for (int block = HistoryBytes; block < ChannelBytes; block += BlockBytes)
            {
                int predictor = bytes[block] >> 5;
                int step = StepSizes[bytes[block] & 31];

                for (int at = block + 1; at < block + BlockBytes; at += 3)
                {
                    int four = bytes[at] | bytes[at + 1] << 8 | bytes[at + 2] << 16;
                    for (int shift = 0; shift < 24; shift += 6)
                    {
                        int correction = (four >> shift & 63) - 32;
                        (earlier, last) = (last, Saturate(Predict(predictor, last, earlier) + correction * step));

                        if (channel == 0)
                            frames[frame++] = new Vector2(last / 32768f);
                        else
                            frames[frame++].Y = last / 32768f;
                    }
                }
            }
        }
    }

    private static void EncodeBlock(ReadOnlySpan<int> block, Span<byte> bytes, ref int last, ref int earlier)
    {
        (int predictor, int worstMiss) = BestPredictor(block, last, earlier);
        int size = 0;
        while (size < StepSizes.Length - 1 && StepSizes[size] * (LargestCorrection - 1) < worstMiss)
            size++;

        bytes[0] = (byte)(predictor << 5 | size);
        int step = StepSizes[size];

        for (int start = 0, at = 1; start < BlockFrames; start += 4, at += 3)
        {
            int four = 0;
            for (int i = 0; i < 4; i++)
            {
                int predicted = Predict(predictor, last, earlier);
                int correction = Math.Clamp((int)MathF.Round((block[start + i] - predicted) / (float)step), -32, LargestCorrection);
                (earlier, last) = (last, Saturate(predicted + correction * step));
                four |= (correction + 32) << i * 6;
            }

            bytes[at] = (byte)four;
            bytes[at + 1] = (byte)(four >> 8);
            bytes[at + 2] = (byte)(four >> 16);
        }
    }

    private static (int Predictor, int WorstMiss) BestPredictor(ReadOnlySpan<int> block, int last, int earlier)
    {
        (int Predictor, int WorstMiss) best = (0, int.MaxValue);
        for (int predictor = 0; predictor < LastWeight.Length; predictor++)
        {
            (int a, int b, int worst) = (last, earlier, 0);
            for (int i = 0; i < block.Length && worst < best.WorstMiss; i++)
            {
                int miss = block[i] - Predict(predictor, a, b);
                worst = Math.Max(worst, Math.Max(miss, -miss));
                (b, a) = (a, block[i]);
            }

            if (worst < best.WorstMiss)
                best = (predictor, worst);
        }

        return best;
    }

    private static int Predict(int predictor, int last, int earlier) =>
        (LastWeight[predictor] * last + EarlierWeight[predictor] * earlier + 32) >> 6;

    private static int ToInteger(float sample) => Saturate((int)MathF.Round(sample * 32768));

    private static int Saturate(int value) => Math.Clamp(value, short.MinValue, short.MaxValue);
}
