/*
 * Gives all vertices of a character one shared offset, so letters move without changing shape.
 */
using Tamberlyn.Engine.Text;

namespace Tamberlyn.NuvraText;

/// <summary>Sways each character on its own.</summary>
public class CharacterWobble : NuvraTextBehaviour
{
    public Vector2 wobbleSpeed = DefaultWobbleSpeed;
    public float wobbleSize = 1f;

    public override void MUpdate()
    {
        // Offsets are added in place below, so without fresh vertices they would pile up.
        textMesh.Rebuild();
        for (int i = 0; i < textMesh.CharacterCount; i++)
        {
            Vector2 offset = Wobble(wobbleSpeed, i) * wobbleSize;
            foreach (ref TextVertex vertex in VerticesOf(i))
                vertex.Position += offset;
        }
    }
}
