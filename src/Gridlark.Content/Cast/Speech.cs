using Gridlark.Content.Audio;
using Gridlark.Content.Interface;
using Gridlark.Content.Looks;
using Gridlark.Puzzles;
using Gridlark.Speech;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.Text;
using RoomTypes = Gridlark.Puzzles.GamePuzzleData.RoomTypes;

namespace Gridlark.Content.Cast;

/// <summary>The patrons' bubbles, their lines and their voices.</summary>
internal static class Speech
{
    /// <summary>Each character has this many lines, "speech.bouncer.1" and on; the first is always said first.</summary>
    public const int LinesEach = 8;

    private const float Unit = 1f / ArtIndex.DrawingUnits;
    private const float TextSize = 0.2f;
    private const string Popup = "popup";

    /// <summary>Pops up while "Show" is set and shrinks away after.</summary>
    public static AnimationGraph Bubble => field ??= new AnimationGraph("Speech bubble", layer =>
    {
        GraphState hidden = layer.State("hidden", Clip.Still.Scale("", 0));
        layer.State("shown", Clip.Once(0.3).Scale("", (0, 0.3), (0.55, 1.12, Ease.OutQuad), (1, 1))).While("Show", hidden, 0.12);
    });

    // A set keeps its memory of what was said for the whole night, whoever says it.
    private static Dictionary<string, SpeechSO> Sets => field ??= [];

    /// <summary>The lines of one character, whose keys start "speech." and the name.</summary>
    public static SpeechSO Lines(string who)
    {
        if (Sets.TryGetValue(who, out SpeechSO? set))
            return set;

        string[] keys = [.. Enumerable.Range(1, LinesEach).Select(n => $"speech.{who}.{n}")];
        return Sets[who] = new SpeechSO
        {
            InitialLines = keys[..1],
            InitialLinesLocalized = [.. keys[..1].Select(key => new LocalisedText(key))],
            _randomLines = keys[1..],
            _randomLinesLocalized = [.. keys[1..].Select(key => new LocalisedText(key))],
        };
    }

    /// <summary>Gives a patron a bubble over their head, with their lines and voice. In the lab everybody is unwell.</summary>
    public static T Speaks<T>(this T piece, string who, string voice, RoomTypes room) where T : PuzzlePiece
    {
        if (room.IsInfected())
            (who, voice) = ("infected", "sfx_voice_infected");

        SceneObject speech = piece.Part("look").AddChild("speech").At(0.32f, 1.12f);
        speech.Add(new SortGroup { SortingLayer = SortingLayers.Captions, SortsAtRoot = true });
        SpriteView plate = speech.AddChild("bubble").Add(new SpriteView
        {
            Sprite = Sprites.Get("props/speech/bubble"),
            Fit = SpriteFit.Sliced,
            Size = new Vector2(1, 110 * Unit),
        });
        speech.AddChild("tail").At(-0.12f, 10 * Unit).Add(new SpriteView { Sprite = Sprites.Get("props/speech/tail"), SortingOrder = 1 });

        TextLabel label = (Lettering.Print with { Size = TextSize }).NewLabel();
        (label.Wrap, label.SortingOrder, label.Box) = (true, 2, new Rect(-0.4f, 14 * Unit, 0.8f, 88 * Unit));
        speech.AddChild("words").Add(label);

        SpeechBubble bubble = speech.Add(new SpeechBubble
        {
            _speechSO = Lines(who),
            _sprRend = plate,
            _text = label,
            _animator = speech.Add(new GraphPlayer { Graph = Bubble }),
            _autoTiming = true,
            _secondsPerWord = 0.45f,
            _minimumTime = 1.6f,
            _maximumTime = 4f,
            _padding = 0.34f,
            _minimumBubbleWidth = 0.9f,
            _maximumBubbleWidth = 2.6f,
            _punchlineColour = HouseColours.Pink,
        });
        bubble.OnSpeechStarted.Add(speech.Add(Sounds.Voice(voice)).PlayAudio);
        return piece;
    }

    /// <summary>
    /// Gives a piece a comic-book noise, "popup.balloon.1" and on, that a graph state sets off with <see cref="PopUp"/>.
    /// </summary>
    public static void Noise(this PuzzlePiece piece, string keys, int count, float height)
    {
        SceneObject popup = piece.Owner.AddChild(Popup).At(0.22f, height).Inactive();
        popup.Add(new SortGroup { SortingLayer = SortingLayers.Captions, SortsAtRoot = true });
        popup.AddChild("burst").Scaled(0.8f).Add(new SpriteView { Sprite = Sprites.Get("props/speech/burst") });
        TextLabel label = (Lettering.Title with { Size = 0.2f, Colour = HouseColours.Pink }).NewLabel();
        label.SortingOrder = 1;
        popup.AddChild("word").Add(label).Transform.LocalAngle = 8;
        popup.Add(new AutoDisable
        {
            duration = 0.7f,
            text = label,
            randomLines = [.. Enumerable.Range(1, count).Select(n => new LocalisedText($"{keys}.{n}"))],
        });
    }

    /// <summary>Shows the noise of the graph's piece.</summary>
    public static void PopUp(GraphPlayer graph) => graph.Owner.FindInChildren(Popup)?.SetActive(true);

    /// <summary>Adds to a clip a request to speak, which the bubble grants now and then.</summary>
    public static Clip Chatty(this Clip clip, double at = 0) => clip.Event<SpeechBubble>(at, bubble =>
    {
        if (bubble.IsActiveAndEnabled)
            bubble.TriggerSpeechRandomChance();
    });
}
