using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.Text;

namespace Tamberlyn.NuvraText;

/// <summary>Sways each word as a whole and runs a gradient along the line.</summary>
public class WordWobble : NuvraTextBehaviour
{
    public Gradient rainbow = Gradient.Even(Colour.White, Colour.White);

    private readonly List<int> wordIndexes = [];
    private readonly List<int> wordLengths = [];

    public override void MUpdate()
    {
        // The line may have changed since the last update, and words found in an older one would reach past its end.
        FindWords();
        textMesh.Rebuild();
        for (int word = 0; word < wordIndexes.Count; word++)
        {
            Vector2 offset = Wobble(DefaultWobbleSpeed, word);
            foreach (ref TextVertex vertex in VerticesOf(wordIndexes[word], wordLengths[word]))
            {
                vertex.Colour = rainbow.Evaluate(Maths.Repeat(Clock.Time + 0.001f * vertex.Position.X, 1f));
                vertex.Position += offset;
            }
        }
    }

    private void FindWords()
    {
        wordIndexes.Clear();
        wordLengths.Clear();
        int count = textMesh.CharacterCount;
        for (int i = 0, start = 0; i <= count; i++)
        {
            if (i < count && textMesh.CharacterAt(i) != ' ')
                continue;

            wordIndexes.Add(start);
            wordLengths.Add(i - start);
            start = i + 1;
        }
    }
}
