using Tamberlyn.Engine.Text;

namespace Tamberlyn.NuvraText;

/// <summary>An effect on the vertices of the label on its own object. The <see cref="TextFade"/> beside it says when.</summary>
public abstract class NuvraTextBehaviour : Component
{
    protected static readonly Vector2 DefaultWobbleSpeed = new(3.3f, 2.5f);

    protected TextLabel textMesh { get; private set; } = null!;

    protected Span<TextVertex> vertices => textMesh.Vertices;

    public abstract void MUpdate();

    /// <summary>A point on a unit figure that drifts with time; each phase is at a different place on it.</summary>
    protected static Vector2 Wobble(Vector2 speed, int phase) =>
        new(MathF.Sin(speed.X * (Clock.Time + phase)), MathF.Cos(speed.Y * (Clock.Time + phase)));

    protected override void OnCreate() => textMesh = Require<TextLabel>();

    protected Span<TextVertex> VerticesOf(int firstCharacter, int count = 1) =>
        vertices.Slice(firstCharacter * TextLabel.VerticesPerCharacter, count * TextLabel.VerticesPerCharacter);
}
