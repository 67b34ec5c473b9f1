namespace Tamberlyn.Engine.Drawing;

// A software rasteriser samples every texture of a batch for every pixel, and pays again for choosing mip levels. Sharing a draw call
// is only worth it while that waste stays small, so small shapes share and large ones get a call of their own.
public sealed partial class DrawList
{
    /// <summary>In samples of the whole target.</summary>
    private const float WasteLimit = 0.3f;

    /// <summary>What choosing a mip level adds to the cost of a sample.</summary>
    private const float MixingCost = 0.6f;

    /// <summary>Room for a quad, which counts only once it is kept.</summary>
    private Span<DrawVertex> NextQuad()
    {
        if (_quadCount * 4 == _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);

        return _vertices.AsSpan(_quadCount * 4, 4);
    }

    private void KeepIfVisible(Texture texture, Span<DrawVertex> quad)
    {
        var box = VisibleBox(quad[0].Position, quad[1].Position, quad[2].Position, quad[3].Position);
        if (!(box.Z > box.X && box.W > box.Y))
            return;

        var (side, top) = (OnTarget(quad[1]) - OnTarget(quad[0]), OnTarget(quad[2]) - OnTarget(quad[1]));
        var area = float.MinNative(MathF.Abs(side.X * top.Y - side.Y * top.X), (box.Z - box.X) * (box.W - box.Y));
        var level = Math.Max(LevelAlong(texture, side, quad[1].Uv - quad[0].Uv), LevelAlong(texture, top, quad[2].Uv - quad[1].Uv));

        var sampling = _styleSampling | (uint)JoinBatch(texture, level, coverage: area / 4, Hides(quad));
        quad[0].Sampling = quad[1].Sampling = quad[2].Sampling = quad[3].Sampling = sampling;
        _quadCount++;
    }

    /// <summary>Whether an opaque style's quad is at full alpha, all round, and adds no light.</summary>
    private bool Hides(ReadOnlySpan<DrawVertex> quad)
    {
        const uint FullAlpha = 0xff000000;
        return _style is { Opaque: true, Additive: false }
            && (quad[0].Multiply & quad[1].Multiply & quad[2].Multiply & quad[3].Multiply & FullAlpha) == FullAlpha;
    }

    private static Vector2 OnTarget(in DrawVertex vertex) => vertex.Position.XY / vertex.Position.Z;

    private int LevelAlong(Texture texture, Vector2 edge, Vector2 uvs)
    {
        var texels = (uvs * new Vector2(texture.Width, texture.Height)).LengthSquared();
        var room = (edge * _pixelsPerClipUnit * DrawBatch.MostTexelsPerPixel).LengthSquared();
        var level = 0;
        for (; texels > room && texels > 1; texels /= 4)
            level++;

        return level;
    }

    /// <summary>Counts one more quad into the last batch, or into a new one, and returns its texture's slot there.</summary>
    private int JoinBatch(Texture texture, int level, float coverage, bool opaque)
    {
        if (_batchCount == 0 || !Accepts(_batches[_batchCount - 1], texture, level, coverage, opaque))
        {
            if (_batchCount == _batches.Length)
                Array.Resize(ref _batches, _batchCount * 2);

            _batches[_batchCount++] = new DrawBatch { FirstQuad = _quadCount, Clip = _clip, Opaque = opaque };
        }

        ref var batch = ref _batches[_batchCount - 1];
        var slot = batch.SlotOf(texture);
        if (slot < 0)
        {
            slot = batch.TextureCount++;
            batch.Textures[slot] = texture;
            batch.Levels[slot] = level;
        }

        batch.QuadCount++;
        batch.Coverage += coverage;
        batch.MixesLevels |= batch.Levels[slot] != level;
        batch.HasEffects |= _style.Edge > 0 || _styleAdd != Vector4.Zero;
        return slot;
    }

    private bool Accepts(in DrawBatch batch, Texture texture, int level, float coverage, bool opaque)
    {
        var slot = batch.SlotOf(texture);
        var textures = slot < 0 ? batch.TextureCount + 1 : batch.TextureCount;
        var mixesLevels = batch.MixesLevels || (slot >= 0 && batch.Levels[slot] != level);
        var wastedSamples = textures * (mixesLevels ? 1 + MixingCost : 1) - 1;
        return batch.Clip == _clip && batch.Opaque == opaque && textures <= DrawBatch.MaxTextures
            && (batch.Coverage + coverage) * wastedSamples <= WasteLimit;
    }
}
