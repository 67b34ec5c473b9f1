/*
 * Shows one line of speech at a time in a bubble that is built once and reused. The constructor
 * leaves it hidden, Say swaps the words, shows it and replays the pop, and Hide puts it away until
 * the next Say.
 */
using Gridlark.Content.Interface;
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;

namespace Gridlark.Content.Ending;

/// <summary>A speech bubble on a canvas. It pops up with each new line and points down at whoever says it.</summary>
internal sealed class Bubble
{
    private readonly SceneObject _root;
    private readonly LocalisedLabel _words;
    private int _pop;

    public Bubble(SceneObject parent, string name, float x, float y, float tailX, float width = 640, float height = 220)
    {
        _root = parent.Box(name, width, height).Pin(Anchor.MiddleCenter, x, y);
        _root.Picture("ending/office/tail").Pin(Anchor.LowerCenter, tailX, -58);
        _root.Picture("ending/office/bubble").Fill();

        var text = _root.Label("ending.boss.closed", Lettering.Print with { Font = "display", Size = 36 }).Fill(new Margins(52, 30, 52, 36));
        text.Wrap = true;
        _words = text.Require<LocalisedLabel>();
        // Hidden until the first Say, so the key given to the label above is not seen before then.
        _root.SetActive(false);
    }

    public void Say(string key)
    {
        _words.Show(key);
        _root.SetActive(true);
        // A line may arrive within the 0.28 seconds of the last pop. Without the cancel, two
        // tweens would drive the same scale.
        Tween.Cancel(_pop);
        // Starting again from 0.6 makes each line pop even when the bubble is already showing.
        // OutBack runs slightly past full size before it settles at one.
        _root.Transform.LocalScale = new Vector3(0.6f);
        _pop = Tween.Scale(_root.Transform, Vector3.One, 0.28f).Eased(Ease.OutBack);
    }

    public void Hide() => _root.SetActive(false);
}
