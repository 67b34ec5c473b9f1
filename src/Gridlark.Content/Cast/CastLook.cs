using Gridlark.Content.Floors;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraSFX;
using RoomTypes = Gridlark.Puzzles.GamePuzzleData.RoomTypes;

namespace Gridlark.Content.Cast;

/// <summary>Puts figures, graphs and particles on pieces.</summary>
internal static class CastLook
{
    /// <summary>The object that a piece's figures hang from, which clips may move as a whole.</summary>
    public const string Figure = "figure";

    /// <summary>Stands a piece on its cell. Of several rigs, the first is shown; a clip chooses among them by name.</summary>
    public static T Standing<T>(this T piece, AnimationGraph graph, params string[] rigs) where T : PuzzlePiece =>
        piece.Wearing(graph, PieceLook.Footing, rigs);

    /// <summary>Lays a piece in the middle of its cell.</summary>
    public static T Lying<T>(this T piece, AnimationGraph graph, string rig) where T : PuzzlePiece => piece.Wearing(graph, 0, [rig]);

    /// <summary>Stands a patron on their cell, in whatever state of health the room leaves them, with an eye on the player.</summary>
    public static T Patron<T>(this T piece, string name, RoomTypes room, AnimationGraph graph) where T : PuzzlePiece
    {
        piece.Standing(graph, room.IsInfected() ? $"cast/infected/{name}/{name}" : $"cast/{name}/{name}");
        piece.Owner.Add(new FacePlayerDirection { _puzzlePiece = piece, _animator = piece.animator! });
        return piece;
    }

    /// <summary>Sets the clip that the piece's own sound plays when it is not told which.</summary>
    public static T Sounding<T>(this T piece, string clipId) where T : PuzzlePiece
    {
        piece.Require<Play2DSFX>().audioInfo.clipID = clipId;
        return piece;
    }

    public static SceneObject Part(this PuzzlePiece piece, string name) =>
        piece.Owner.FindInChildren(name) ?? throw new InvalidOperationException($"{piece.puzzleSO} has no part '{name}'.");

    /// <summary>Adds an emitter so far above the piece's feet, in front of it. <see cref="Emitting"/> plays it by its name.</summary>
    public static ParticleEmitter Emitter(this PuzzlePiece piece, string name, ParticleEffect effect, float height = 0) =>
        piece.Part("look").AddChild(name).At(0, height).Add(new ParticleEmitter { Effect = effect, SortingOrder = 1 });

    public static ShakeSource Shakes(this PuzzlePiece piece, float kick) => piece.Owner.Add(new ShakeSource { Kick = new Vector3(0, -kick, 0) });

    public static Clip Emitting(this Clip clip, double at, string emitter) =>
        clip.Event<PuzzlePiece>(at, piece => piece.Part(emitter).Require<ParticleEmitter>().Play());

    public static Clip Sounding(this Clip clip, double at, string clipId) => clip.Event<PuzzlePiece>(at, piece => piece.sfx.PlayAll(clipId));

    public static Clip Shaking(this Clip clip, double at) => clip.Event<ShakeSource>(at, source => source.Shake());

    /// <summary>Draws the piece on a sorting layer from this state on: among the pieces while it is tall, with the floor once flat.</summary>
    public static GraphState DrawnOn(this GraphState state, string layer) =>
        state.OnEnter(graph => graph.Require<PuzzlePiece>()._sortingGroup.SortingLayer = layer);

    private static T Wearing<T>(this T piece, AnimationGraph graph, float height, string[] rigs) where T : PuzzlePiece
    {
        SceneObject figure = piece.WhileShown().At(0, height).AddChild(Figure);
        foreach (string rig in rigs)
            figure.AddChild(Rigs.Build(rig)).SetActive(rig == rigs[0]);

        piece.animator = piece.Owner.Add(new GraphPlayer { Graph = graph });
        piece.Get<MimeMovement>()?.animator = piece.animator;
        return piece;
    }
}
