using Tamberlyn.Engine.Text;

namespace Tamberlyn.NuvraText;

/// <summary>Moves every corner of every character on its own, on top of whatever moved it before.</summary>
public class VertexWobble : NuvraTextBehaviour
{
    public Vector2 wobbleSpeed = DefaultWobbleSpeed;
    public float wobbleSize = 1f;

    public override void MUpdate()
    {
        Span<TextVertex> mesh = vertices;
        for (int i = 0; i < mesh.Length; i++)
            mesh[i].Position += Wobble(wobbleSpeed, i) * wobbleSize;
    }
}
