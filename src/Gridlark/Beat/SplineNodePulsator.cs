using Tamberlyn.Engine.Drawing;

namespace Gridlark.Beat;

/// <summary>Sends a wave of swellings along the first <see cref="SplineShape"/> on or under its object.</summary>
public sealed class SplineNodePulsator : Component
{
    public float speed = 2;
    public float amplitude = 0.5f;
    public float baseHeight = 1;

    /// <summary>How far each point runs ahead of the one before.</summary>
    public float phaseOffset = 0.5f;

    private SplineShape? spriteShapeController;

    protected override void OnCreate()
    {
        spriteShapeController = GetInChildren<SplineShape>();
        if (spriteShapeController is not null)
            return;

        Log.Error($"{this}: no sprite-shape controller was found in its children.");
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (spriteShapeController is null)
            return;

        var spline = spriteShapeController.Heights;
        for (var i = 0; i < spline.Length; i++)
        {
            var swell = amplitude > 0 ? Maths.PingPong(Clock.Time * speed + phaseOffset * i, 2 * amplitude) : 0;
            spline[i] = baseHeight - amplitude + swell;
        }
    }
}
