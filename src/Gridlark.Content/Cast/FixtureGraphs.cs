/*
 * Holds the animation graphs of plugs, buttons, cracked tiles, tentacles and barriers. Each graph
 * is built on first use and kept, so pieces of a kind share it; anything particular to one piece
 * must come through the graph's parameters or the piece handed to an event. States change on named
 * flags and triggers, whose spelling has to match what sets them. The private clips at the end are
 * shared by the cracked tile and the tentacle, which have the same arm.
 */
using Gridlark.Content.Audio;
using Gridlark.Content.Looks;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Cast;

/// <summary>The states of what is built into the floor.</summary>
internal static class FixtureGraphs
{
    /// <summary>The name of the emitter for what a tentacle throws up.</summary>
    public const string Eruption = "eruption";

    public static AnimationGraph Plug => field ??= new AnimationGraph("Plug", layer =>
    {
        GraphState waiting = layer.State("waiting", Clip.Loop(0.6).Scale("spark", 1, 0.7, 1.15, 0.8, 1.05, 0.6).Turn("spark", 8, -8, 4, -10));
        // Laid over both the trodden and the live state, so the post stays down in either.
        Clip flat = Clip.Still.Hide("post");
        layer.State("trodden", flat).While("pieceOn", waiting, 0);
        GraphState live = layer.State("battery_on_idle", Clip.Loop(Tempo.BeatSeconds).With(flat).Show("live").Show("glow").Fade("glow", 1, 0.7));
        // The flag stays true for as long as the battery is there, so without the IsIn check this
        // would keep entering the live state afresh and restart its loop.
        layer.AnyTo(live, 0).When(graph => graph.GetBool("batteryOn") && !graph.IsIn(live.Name));
        // Goes by way of waiting; if a piece is still on the plug, the trodden state takes over
        // from there.
        live.To(waiting, 0).Unless("batteryOn");
    });

    public static AnimationGraph Button => field ??= new AnimationGraph("Button", layer =>
    {
        GraphState up = layer.State("up", Clip.Loop(2 * Tempo.BeatSeconds).Fade("glow", 0.9, 0.45)).InStep();
        // The glow overshoots to 1.5 at 0.1 seconds and rests at 1.3.
        layer.State("down", Clip.Once(0.25).Choose("caps", "down").Scale("glow", (0, 1), (0.4, 1.5), (1, 1.3))).While("buttonOn", up, 0);
    });

    public static AnimationGraph CrackedTile => field ??= new AnimationGraph("Cracked tile", layer =>
        {
            // The eyes show from 3.9 to 4.8 seconds of each 5, out of step so that neighbouring
            // tiles differ. The floor layer is set again here because a reset can come from the
            // broken states, which draw among the pieces.
            GraphState intact = layer.State("intact", Clip.Loop(5).Show("eyes", 0.78, 0.96)).OutOfStep().DrawnOn(SortingLayers.Floor);
            GraphState rumbling = layer.State(OneWayFloorTile.RumblingState, Clip.Loop(0.1).Show("eyes").MoveX("slab", 0.014, -0.014));
            Clip wreck = Clip.Still.Hide("slab").Show("broken").Show("rubble").Show("arm");
            GraphState broken = layer.State(OneWayFloorTile.BrokenState, Swaying.With(wreck)).InStep().DrawnOn(SortingLayers.Pieces);
            // Rising also plays the eruption emitter, so the tile needs a part of that name or the
            // event throws.
            GraphState breaking = layer.State("breaking", Rising.With(wreck).Scale("rubble", (0, 0.5), (0.3, 1, Ease.OutBack)).Shaking(0))
                .DrawnOn(SortingLayers.Pieces)
                .Then(broken, 0.15);
            intact.To(rumbling, 0).On("trig_rumble");
            // Any state may break, so a tile need not rumble first.
            layer.AnyTo(breaking, 0).On("trig_break");
            layer.AnyTo(intact, 0).On("Reset");
        })
        .Bumpable(Recoiling);

    public static AnimationGraph Tentacle => field ??= new AnimationGraph("Tentacle", layer =>
        {
            const string showing = "tentacleShowing";

            // It is placed up or down without a sound; only later changes are played out.
            GraphState placed = layer.State("placed");
            GraphState raised = layer.State("raised", Swaying).InStep().DrawnOn(SortingLayers.Pieces);
            GraphState lowered = layer.State("lowered", Clip.Loop(2 * Tempo.BeatSeconds).Hide("arm").Show("cap").Squash("nub", 1, 0.85)).DrawnOn(SortingLayers.Floor);
            GraphState rising = layer.State("rising", Rising.Event<TileBlocker>(0, tentacle => tentacle.PlaySFX_TentacleShow())).DrawnOn(SortingLayers.Pieces);
            // Sets no layer, so the arm stays among the pieces until lowered puts it with the
            // floor.
            GraphState sinking = layer.State("sinking", Sinking);
            placed.To(raised, 0).When(showing);
            placed.To(lowered, 0).Unless(showing);
            raised.To(sinking, 0.03).Unless(showing);
            // A tentacle may turn back halfway, here and in the change from sinking to rising,
            // without finishing the first movement.
            rising.To(sinking, 0.03).Unless(showing);
            lowered.To(rising, 0).When(showing);
            sinking.To(rising, 0).When(showing);
            rising.Then(raised, 0.15);
            sinking.Then(lowered, 0);
        })
        .Bumpable(Recoiling);

    /// <summary>
    /// Has no clip of its own; the bump adds only a sound to the usual knock.
    /// </summary>
    public static AnimationGraph Barrier => field ??= new AnimationGraph("Barrier", layer => layer.State("idle")).Bumpable(Clip.Still.Sounding(0, "sfx_player_bump_bass"));

    /// <summary>
    /// The keys fall a beat apart. The arm leans furthest at beat 0, the middle at beat 1 and the
    /// tip at beat 2, so the bend travels upwards.
    /// </summary>
    private static Clip Swaying => Clip.Loop(4 * Tempo.BeatSeconds).Turn("arm", 5, -5).Turn("middle", -4, 11, 4, -11).Turn("tip", -16, -3, 16, 3);

    private static Clip Rising => Clip.Once(0.4)
        .ScaleY("arm", (0, 0.1), (0.35, 1.25, Ease.OutCubic), (0.65, 0.92), (1, 1))
        .ScaleX("arm", (0, 1.2), (0.35, 0.8), (1, 1))
        .Turn("tip", 0, 25, -20, 0)
        .Emitting(0, Eruption);

    /// <summary>
    /// The arm reaches zero height at 0.7 of the clip, about 0.15 seconds in, just as the cap
    /// appears and its touchdown sounds. Move these three together.
    /// </summary>
    private static Clip Sinking => Clip.Once(0.22)
        .ScaleY("arm", (0, 1), (0.2, 1.1), (0.7, 0, Ease.InCubic), (1, 0))
        .Show("cap", 0.7)
        .Event<TileBlocker>(0, tentacle => tentacle.PlaySFX_TentacleHide())
        .Event<TileBlocker>(0.7, tentacle => tentacle.PlaySFX_CapTouchdown());

    /// <summary>
    /// A still clip with no length of its own: Bumpable lays it over the 0.34 seconds of the bump.
    /// </summary>
    private static Clip Recoiling => Clip.Still.Turn("arm", 0, 12, -9, 4, 0).Turn("tip", 0, -24, 18, -8, 0).Sounding(0, "sfx_meat_bump_squelch01_loud");
}
