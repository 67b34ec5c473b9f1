namespace Tamberlyn.Engine.Drawing;

// A software rasteriser samples every texture of a batch for every pixel, and pays again for choosing mip levels. Sharing a draw call
// is only worth it while that waste stays small, so small shapes share and large ones get a call of their own.
public sealed partial class DrawList
{
    /// <summary>The most that a batch may waste, in samples of the whole target.</summary>
    private const float WasteLimit = 0.1f;

    /// <summary>What a draw call costs, in samples of the whole target. A quad that would waste more than this starts a batch.</summary>
    private const float CallCost = 0.03f;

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

        var hides = Hides(quad);
        var sampling = _styleSampling | (uint)JoinBatch(texture, level, coverage: area / 4, hides);
        quad[0].Sampling = quad[1].Sampling = quad[2].Sampling = quad[3].Sampling = sampling;
        if (_quadCount == 0)
            HidesTarget = hides && CoversTarget(quad);

        _quadCount++;
    }

    /// <summary>Whether a quad, convex and in front of the camera, takes in every corner of the target.</summary>
    private bool CoversTarget(ReadOnlySpan<DrawVertex> quad)
    {
        if (_clip != WholeTarget || quad[0].Position.Z <= 0 || quad[1].Position.Z <= 0 || quad[2].Position.Z <= 0 || quad[3].Position.Z <= 0)
            return false;

        Span<Vector2> corners = [OnTarget(quad[0]), OnTarget(quad[1]), OnTarget(quad[2]), OnTarget(quad[3])];
        ReadOnlySpan<Vector2> target = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        foreach (var point in target)
        {
            var (left, right) = (0, 0);
            for (var side = 0; side < 4; side++)
            {
                var (from, to) = (corners[side], corners[(side + 1) % 4]);
                var turn = (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
                (left, right) = (left + (turn > 0 ? 1 : 0), right + (turn < 0 ? 1 : 0));
            }

            if (left > 0 && right > 0)
                return false;
        }

        return true;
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
        var wasted = (batch.Coverage + coverage) * WastePerSample(textures, mixesLevels);
        var wastedBefore = batch.Coverage * WastePerSample(batch.TextureCount, batch.MixesLevels);
        return batch.Clip == _clip && batch.Opaque == opaque && textures <= DrawBatch.MaxTextures
            && wasted <= WasteLimit && wasted - wastedBefore <= CallCost;
    }

    private static float WastePerSample(int textures, bool mixesLevels) =>
        DrawBatch.SlotsSampled(textures) * (mixesLevels ? 1 + MixingCost : 1) - 1;
}
