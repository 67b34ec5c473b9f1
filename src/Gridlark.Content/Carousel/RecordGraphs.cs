/*
 * Describes the movements of a record, its disc, its locked wrapper and a line of its track list
 * as animation graphs, each built on first read and then shared. The record's base layer slides
 * the disc out and back, while additive layers turn the sleeve over, let it arrive and play short
 * reactions on top. Target names such as "body" and "disc" have to match the child objects that
 * RecordTemplate builds, and an empty name means the player's own object. RecordTemplate fires the
 * triggers that have constants here.
 */
using Gridlark.Content.Audio;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Carousel;

/// <summary>How a record and the lines of its track list move.</summary>
internal static class RecordGraphs
{
    public const string Refuse = "refuse";
    public const string Play = "play";
    public const string Unwrap = "unwrap";

    /// <summary>
    /// Distances in world units: how far the disc slides sideways when the record is selected, and
    /// how high it stands while resting.
    /// </summary>
    private const double DiscOut = 2.05;
    private const double DiscPeeking = 0.5;

    public static AnimationGraph Record => field ??= new AnimationGraph("Record", layer =>
        {
            // The two loops last whole beats and are marked to run in step; drawing the disc is a
            // single movement and is not.
            var resting = layer.State("resting", Resting).InStep();
            var playing = layer.State("playing", Playing).InStep();
            var drawing = layer.State("drawing", Drawing);
            resting.To(drawing, 0.05).When("isSelected");
            drawing.To(resting, 0.12).Unless("isSelected");
            drawing.Then(playing, 0.15);
            // Deselecting is checked while drawing as well as while playing, so a record left
            // halfway still goes back to rest.
            playing.To(resting, 0.12).Unless("isSelected");
            layer.AnyTo(resting, 0).On("Trig_DeselectIdle");
        })
        .AdditiveLayer("Flip", layer =>
        {
            // There is no state for lying on the back: toBack simply ends with that face showing.
            // Later flips go between the two turning states and never return to "front", which
            // serves only as the start.
            var front = layer.State("front", Clip.Still.Choose("faces", "front"));
            var toBack = layer.State("toBack", Turning("front", "back", 1));
            var toFront = layer.State("toFront", Turning("back", "front", -1));
            front.To(toBack, 0).When("Flipped");
            toBack.To(toFront, 0).Unless("Flipped");
            toFront.To(toBack, 0).When("Flipped");
        })
        .AdditiveLayer("Entrance", layer =>
        {
            // Comes first, so a record that is never hidden needs no entrance.
            layer.State("present");
            var hidden = layer.State("hidden", Clip.Still.Scale("body", 0));
            layer.AnyTo(hidden, 0).On("Trig_Hide");
            hidden.To(layer.State("arriving", Clip.Once(0.4).Scale("body", (0, 0), (1, 1, Ease.OutBack))), 0).When("Show");
        })
        .AdditiveLayer("Knocks", layer =>
        {
            // The reactions' movements begin and end at scale 1 and offset 0, so they leave
            // nothing behind on the layers beneath.
            layer.State("steady");
            layer.Reaction("Select", Clip.Once(0.4).Scale("body", 1, 1.045, 0.985, 1.005, 1).Turn("body", 0, -1.8, 0.9, -0.3, 0));
            layer.Reaction("Deselect", Clip.Once(0.5).Squash("body", (0.35, 1), (0.5, 0.93), (0.75, 1.03), (1, 1)));
            layer.Reaction(Refuse, Clip.Once(0.4).MoveX("body", 0, -0.18, 0.15, -0.1, 0.05, 0).Turn("body", 0, 2.5, -2, 1.2, 0));
            layer.Reaction(Play, Clip.Once(0.35).Scale("body", 1, 0.95, 1.04, 1));
        });

    /// <summary>33 and a third turns a minute.</summary>
    public static AnimationGraph Disc => field ??= AnimationGraph.Playing("Disc", Clip.Loop(1.8).Spin("", -1));

    /// <summary>The locked sleeve over a newly won record, which strains until it bursts off.</summary>
    public static AnimationGraph Wrapper => field ??= new AnimationGraph("Wrapper", layer =>
        layer.State("straining", Straining).InStep().To(layer.State("bursting", Bursting), 0).On(Unwrap));

    public static AnimationGraph Line => field ??= new AnimationGraph("Track", layer =>
    {
        layer.State("steady");
        layer.Reaction("Select", Clip.Once(0.22).ScaleY("highlight", (0, 0.6), (1, 1, Ease.OutBack)).MoveX("print", 0, 0.1, 0.02, 0), 0);
        layer.Reaction(Refuse, Clip.Once(0.35).MoveX("print", 0, -0.12, 0.1, -0.05, 0).Scale("lock", 1, 1.6, 1.2, 1), 0);
    });

    /// <summary>
    /// Lasts one beat: the disc hops from 0.5 to 0.64 in the first quarter, then sinks back for the
    /// next.
    /// </summary>
    private static Clip Resting => Clip.Loop(Tempo.BeatSeconds)
        .MoveY("disc", (0, DiscPeeking), (0.25, DiscPeeking + 0.14, Ease.OutQuad), (1, DiscPeeking, Ease.InOutSine))
        .Scale("new-sticker", (0, 1.7), (0.2, 1.95), (1, 1.7))
        .Fade("rim", 0)
        .Fade("count-sticker", 0)
        .Tint("faces", Colour.Hex("#d8cce8"));

    /// <summary>
    /// Key times are fractions of the clip. The disc leaves at 0.15 × 0.5 = 0.075 seconds, and the
    /// count sticker, faded out at rest, grows from 0.175 seconds.
    /// </summary>
    private static Clip Drawing => Clip.Once(0.5)
        .MoveX("disc", (0.15, 0), (1, DiscOut, Ease.OutBack))
        .Scale("count-sticker", (0.35, 0), (0.9, 1, Ease.OutBack));

    /// <summary>
    /// Holds the disc at DiscOut, where Drawing left it, or it would slip back into the sleeve.
    /// </summary>
    private static Clip Playing => Clip.Loop(8 * Tempo.BeatSeconds)
        .MoveX("disc", DiscOut)
        .MoveY("body", 0, 0.025, 0, -0.025)
        .Turn("body", 0.35, -0.35)
        .Turn("count-sticker", 4, -4, 4, -4)
        .Turn("new-sticker", -5, 5, -5, 5);

    /// <summary>
    /// Shakes for the first third of a second and holds still for the rest of two beats, ending at
    /// the values it began with so that the loop has no jump.
    /// </summary>
    private static Clip Straining => Clip.Loop(2 * Tempo.BeatSeconds)
        .Turn("", (0, 0), (0.08, 4), (0.16, -4), (0.24, 3), (0.32, 0), (0.99, 0))
        .Scale("", (0, 1), (0.16, 1.07), (0.32, 1), (0.99, 1));

    /// <summary>
    /// Strains until 0.42 of the clip, about 0.46 seconds in, then leaps and drops away. At that
    /// moment the event plays the emitter found from the wrapper's parent; with no parent or no
    /// emitter there, it would throw.
    /// </summary>
    private static Clip Bursting => Clip.Once(1.1)
        .Turn("", (0, 0), (0.1, 3), (0.18, -3), (0.26, 4), (0.34, -4), (0.42, 0), (1, 28, Ease.OutQuad))
        .Scale("", (0, 1), (0.42, 1.08), (1, 1.35, Ease.OutQuad))
        .MoveY("", (0.42, 0), (0.58, 0.5, Ease.OutQuad), (1, -3, Ease.InQuad))
        .MoveX("", (0.42, 0), (1, -2.2, Ease.Linear))
        .Fade("chains", (0.6, 1), (1, 0))
        .Event(0.42, player => player.Owner.Parent!.GetInChildren<ParticleEmitter>()!.Play());

    // The faces change places while the sleeve is edge on.
    private static Clip Turning(string from, string to, int way) => Clip.Once(0.45)
        .Choose("faces", (0, from), (0.28, to))
        .TurnY("card", (0, 0), (0.279, way * 90, Ease.InQuad), (0.28, way * -90, Ease.Step), (1, 0, Ease.OutBack));
}
