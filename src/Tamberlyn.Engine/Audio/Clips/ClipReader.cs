/*
 * Reads a clip between its frames, decoding pages as they are needed. Begin must supply a clip
 * before the first Read, which fetches neighbours through Frame. Even and odd pages have separate
 * slots, so reading across a page border keeps both decoded.
 */
namespace Tamberlyn.Engine.Audio;

/// <summary>Reads a clip at any position, keeping the two pages around the last read decoded.</summary>
internal sealed class ClipReader
{
    private readonly Vector2[] _frames = new Vector2[2 * ClipCodec.PageFrames];
    private readonly int[] _pages = [-1, -1];
    private SoundClip _clip = null!;

    public bool Loop { get; set; }

    public void Begin(SoundClip clip)
    {
        if (clip == _clip)
            return;

        _clip = clip;
        // No page is numbered -1, so frames of the previous clip cannot pass for this one's.
        Array.Fill(_pages, -1);
    }

    /// <summary>The frame at a position, on a cubic through its four neighbours.</summary>
    public Vector2 Read(double position)
    {
        int index = (int)Math.Floor(position);
        float t = (float)(position - index);
        Vector2 b = Frame(index);
        if (t == 0)
            return b;

        Vector2 a = Frame(index - 1);
        Vector2 c = Frame(index + 1);
        Vector2 d = Frame(index + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 Frame(int index)
    {
        if ((uint)index >= (uint)_clip.Frames)
        {
            if (!Loop)
                return Vector2.Zero;

            // The second remainder handles negative indexes: -1 in 1000 frames becomes 999.
            index = (index % _clip.Frames + _clip.Frames) % _clip.Frames;
        }

        int page = index / ClipCodec.PageFrames;
        int slot = page & 1;
        if (_pages[slot] != page)
        {
            _clip.ReadPage(page, _frames.AsSpan(slot * ClipCodec.PageFrames, ClipCodec.PageFrames));
            _pages[slot] = page;
        }

        // Frame 3000 is in page 2, slot 0, at 3000 % 2048 = 952.
        return _frames[index % _frames.Length];
    }
}
