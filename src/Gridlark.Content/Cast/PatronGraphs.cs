/*
 * Builds the patrons' animation graphs, and the scuffle cloud's, and keeps each after its first
 * read so that later reads share one object. Patron lays the base: an idle in step with the beat,
 * then additive layers for blinking and gaze. Deeds stacks a layer that rests in "calm" until a
 * trigger sets off a reaction, and Answering adds the bump. States, triggers and flags are matched
 * by plain strings, so a name changed here must change wherever it is set. Clip events call back
 * into the piece's own component, mostly for sound.
 */
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Cameras;
using static Gridlark.Content.Cast.PatronClips;

namespace Gridlark.Content.Cast;

/// <summary>The patrons' states: an idle on the beat, their own deed in four ways, and being knocked about.</summary>
internal static class PatronGraphs
{
    /// <summary>The name of the emitter that each patron's deed, or upset, sets off.</summary>
    public const string Flourish = "flourish";

    public static AnimationGraph Dancer => field ??= Patron("Dancer", Dancing)
        .AdditiveLayer("Feet", Feet)
        .Movable(Call<Dancer>(dancer => dancer.PlaySFX_Pushed()).Emitting(0.1, Flourish), Call<Dancer>(dancer => dancer.PlaySFX_BumpTrigger()))
        .Answering(Call<Dancer>(dancer => dancer.PlaySFX_Bumped()));

    /// <summary>
    /// The extra state joins the first layer after the idle, so States[0] is the idle, and the
    /// bouncer falls back to it whenever "PuzzleStarted" is not set.
    /// </summary>
    public static AnimationGraph Bouncer => field ??= Patron("Bouncer", Looming, layer => layer.State("onDuty", OnDuty).InStep().While("PuzzleStarted", layer.States[0], 0.25))
        .Deeds(layer =>
        {
            Clip shove = Shoving.Event<Bouncer>(0, bouncer => bouncer.PlaySFX_Push()).Shaking(0.1);
            Clip fail = ShovingInVain.Event<Bouncer>(0, bouncer => bouncer.PlaySFX_PushFail());
            // Shoves that work start with no fade-in, while failed ones keep the default. Left is
            // right mirrored, so a change to either clip reaches both sides.
            layer.Reaction("PushRight", shove, fadeIn: 0);
            layer.Reaction("PushLeft", shove.Mirrored(), fadeIn: 0);
            layer.Reaction("PushRightFail", fail);
            layer.Reaction("PushLeftFail", fail.Mirrored());
        })
        .Answering(Call<Bouncer>(bouncer => bouncer.PlaySFX_Bumped()).Sounding(0, "sfx_player_bump_bass"), give: 0.25);

    public static AnimationGraph Headbanger => field ??= Patron("Headbanger", Headbanging)
        .AdditiveLayer("Push_Fail_Idle", layer => layer.State("fuming", Fuming), weight: 0)
        .Deeds(layer =>
        {
            // Deeds adds "calm" before it runs this callback, which is why it is the first state.
            GraphState calm = layer.States[0];
            GraphState charging = layer.State("charging", Charging.Event<Headbanger>(0.5, headbanger => headbanger.PlaySFX_Footstep()));
            // "Moving" stays set for the whole charge, so without the IsIn test this would start
            // the charge afresh again and again.
            layer.AnyTo(charging, 0).When(graph => graph.GetBool("Moving") && !graph.IsIn(charging.Name));
            // Hung on the exit, so the shake comes whether the charge ends by "Moving" being
            // cleared or by "CancelMoving".
            charging.OnExit(graph => graph.Require<ShakeSource>().Shake());
            charging.To(calm).Unless("Moving");
            charging.To(calm).On("CancelMoving");
            foreach (Way way in Way.All)
            {
                // The "Push_Fail_Idle" layer starts at weight 0, so its fuming stays unseen until
                // the event at 0.8 raises the weight. Cancelling is allowed from the very start.
                Clip strain = Straining(way)
                    .Event<Headbanger>(0, headbanger => headbanger.EnableCanCancelPushFailAnim())
                    .Event<Headbanger>(0.8, headbanger => headbanger.SetPushFailIdleLayerWeight(1));
                // A "PushFailEnd" left over from earlier would end the new strain at once, so it
                // is cleared on entry.
                layer.Reaction($"PushFail_{way.Word}", strain).OnEnter(graph => graph.ResetTrigger("PushFailEnd")).To(calm).On("PushFailEnd");
            }
        })
        .Answering(Clip.Still.Sounding(0, "sfx_player_bump_bass"));

    public static AnimationGraph Scuffle => field ??= new AnimationGraph("Scuffle", layer =>
    {
        // Scaled to nothing, the cloud is out of sight whenever "Showing" is not set.
        GraphState gone = layer.State("gone", Clip.Still.Scale("cloud", 0));
        Clip Leaning(int side) => Scuffling.Turn("cloud", side * -8);
        // Adding 1 turns a MoveDir of -1, 0 or 1 into a place in the list, 0, 1 or 2. MoveDir -1
        // thus picks Leaning(-1), which turns the cloud by 8, and 1 picks the turn of -8.
        layer.Mix("scuffling", graph => graph.GetInt("MoveDir") + 1, Leaning(-1), Leaning(0), Leaning(1)).While("Showing", gone, 0.08);
    });

    public static AnimationGraph Skater => field ??= Patron("Skater", Cruising)
        .Deeds("Swing", way => Kickflipping(way).Sounding(0, "sfx_skater_swap").Emitting(0.55, Flourish))
        .Answering(Call<Skater>(skater => skater.PlaySFX_Bumped()).Event<Skater>(0, skater => skater.PlaySFX_BumpTrigger()));

    public static AnimationGraph Raver => field ??= Patron("Raver", Raving)
        .Deeds("Hug", way => Hugging(way)
            .Event<RaverGirl>(0, raver => raver.PlaySFX_Whoosh())
            .Event<RaverGirl>(0.08, raver => raver.PlaySFX_HugGrab())
            .Event<RaverGirl>(0.18, raver => raver.PlaySFX_HugGrabWhoosh())
            .Event<RaverGirl>(0.32, raver => raver.PlaySFX_HugSqueeze())
            .Event<RaverGirl>(0.5, raver => raver.PlaySFX_Laugh())
            .Emitting(0.32, Flourish))
        .Answering(Call<RaverGirl>(raver => raver.PlaySFX_Bumped()).Event<RaverGirl>(0, raver => raver.PlaySFX_BumpTrigger()));

    public static AnimationGraph Goth => field ??= Patron("Goth", Brooding)
        .Deeds(layer =>
        {
            foreach (Way way in Way.All)
            {
                layer.Reaction($"Leapfrog_{way.Word}", Vaulting(way).Event<GothGirl>(0, goth => goth.PlaySFX_Leapfrog()).Emitting(0.2, Flourish));
                // The same sigh serves all four ways, but is filed under four names because the
                // trigger carries the way.
                layer.Reaction($"LeapfrogFail_{way.Word}", Sighing.Event<GothGirl>(0, goth => goth.PlaySFX_JumpFail()));
            }
        })
        .Answering(Call<GothGirl>(goth => goth.PlaySFX_Bumped()).Event<GothGirl>(0, goth => goth.PlaySFX_BumpTrigger()));

    public static AnimationGraph Clown => field ??= Patron("Clown", Leering)
        .Deeds("Prick", Pricking)
        .Answering(Clip.Still.Scale("nose", 1, 1.7, 0.8, 1).Sounding(0, "sfx_balloon_pushed"));

    public static AnimationGraph Mime => field ??= Patron("Mime", Miming)
        .Deeds(layer =>
        {
            // Unlike the rest of this layer, this trigger names no way; it is also the one deed
            // here that may make the mime's bubble speak.
            layer.Reaction("move_failed", Shrugging.Chatty());
            foreach (Way way in Way.All)
            {
                layer.Reaction($"moveSuccess{way.Word}", Tiptoeing(way), fadeIn: 0);
                layer.Reaction($"moveFailed{way.Word}", Knocks.Squeezed(way).Sounding(0.1, "sfx_mime_bump"), fadeIn: 0);
            }
        })
        .Movable(Clip.Still, Clip.Still)
        .Answering(Clip.Still.Sounding(0, "sfx_mime_bump"));

    /// <summary>Being bumped, and now and then saying something about it.</summary>
    private static AnimationGraph Answering(this AnimationGraph graph, Clip ouch, double give = 1) => graph.Bumpable(ouch.Chatty(), give);

    /// <summary>
    /// Moves nothing: a still clip whose event at 0 runs the hook on the piece, for answers that
    /// are only a sound.
    /// </summary>
    private static Clip Call<T>(Action<T> hook) where T : PuzzlePiece => Clip.Still.Event(0, hook);

    private static void Feet(GraphLayer layer)
    {
        // Has no clip of its own, so the idle beneath shows through until "Moving" is set.
        GraphState planted = layer.State("planted");
        layer.State("tottering", Tottering).While("Moving", planted);
    }

    private static AnimationGraph Patron(string name, Clip idle, Action<GraphLayer>? moreIdles = null) =>
        new AnimationGraph(name, layer =>
            {
                // The idle must be added before moreIdles runs, since the bouncer finds it as
                // States[0].
                layer.State("idle", idle).InStep();
                moreIdles?.Invoke(layer);
            })
            .AdditiveLayer("Blink", layer => layer.State("blinking", Blinking).OutOfStep())
            .AdditiveLayer("Gaze", layer =>
            {
                GraphState west = layer.State("west", Glancing(-1));
                layer.State("east", Glancing(1)).While("LookDirInt", west, 0.2);
            });

    private static AnimationGraph Deeds(this AnimationGraph graph, Action<GraphLayer> deeds) => graph.Layer("Deeds", layer =>
    {
        // Comes before the deeds, as the headbanger's callback reads it back as States[0].
        layer.State("calm");
        deeds(layer);
    });

    /// <summary>One deed, on the triggers that its four rules set.</summary>
    private static AnimationGraph Deeds(this AnimationGraph graph, string trigger, Func<Way, Clip> deed) => graph.Deeds(layer =>
    {
        // Joins trigger and word with an underscore, so "Hug" gives "Hug_" and the way's word.
        // Deeds named in another pattern use the other overload.
        foreach (Way way in Way.All)
            layer.Reaction($"{trigger}_{way.Word}", deed(way), fadeIn: 0);
    });
}
