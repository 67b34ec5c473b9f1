/*
 * Builds the props that stand or lie in a room: obstacles, amps, batteries, bins and balloons.
 * Each builder starts from Piece, adds contact traits and a rig, then stores the components it
 * needs in the prop's fields. Heavy does the shared work for amps and batteries, and Poppable for
 * both kinds of balloon. Links to a tipped or popped state go through Pieces.Of, which yields a
 * definition whose prefab is built later, so no second prop is made here.
 */
using Gridlark.Content.Cast;
using Gridlark.Puzzles;
using Gridlark.Settings;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.Variations;
using static Gridlark.Content.Pieces.PieceBuilder;
using static Gridlark.Puzzles.PukeSign;
using static Gridlark.Puzzles.PuzzlePieceType;
using RoomTypes = Gridlark.Puzzles.GamePuzzleData.RoomTypes;

namespace Gridlark.Content.Pieces;

/// <summary>The club's loose objects. One that is made already tipped or popped has no other state to go back to.</summary>
internal static class PropTemplates
{
    /// <summary>
    /// Kind and rig are chosen together so that they cannot disagree. A room without a case of its
    /// own gets the traffic cone.
    /// </summary>
    public static PukeSign Obstacle(RoomTypes room)
    {
        (ObstacleTypes kind, string rig) = room switch
        {
            RoomTypes.Room0 => (ObstacleTypes.Barrel, "barrel"),
            RoomTypes.Room1 => (ObstacleTypes.PukeSign, "puke-sign"),
            RoomTypes.Room2 => (ObstacleTypes.SkateRail, "skate-rail"),
            RoomTypes.Room4 => (ObstacleTypes.Candles, "candles"),
            RoomTypes.Room5 => (ObstacleTypes.Flesh, "flesh"),
            RoomTypes.SecretParty => (ObstacleTypes.BarStool, "bar-stool"),
            _ => (ObstacleTypes.TrafficCone, "traffic-cone"),
        };
        PukeSign obstacle = Piece(Obstacle_9, new PukeSign { _obstacleType = kind }).Bumpable(passesOn: false).Standing(PropGraphs.Obstacle, $"props/obstacles/{rig}");
        obstacle._playSfx = obstacle.Require<Play2DSFX>();
        obstacle._showPuke.Add(() => Spill(puke: true));
        obstacle._hidePuke.Add(() => Spill(puke: false));
        // The setting is read inside the lambda, at each showing, so a change made after the
        // obstacle was built still takes effect the next time it is shown.
        obstacle.showPiece.Add(() => obstacle.HandlePuke(PukeManager.PukeEnabled));
        return obstacle;

        // Exactly one of the two parts is left active. They are looked up when an event fires, not
        // while the obstacle is being built.
        void Spill(bool puke)
        {
            obstacle.Part("puke").SetActive(puke);
            obstacle.Part("water").SetActive(!puke);
        }
    }

    public static Amp Amp(PuzzlePieceType type)
    {
        Amp amp = Heavy(type, new Amp(), PropGraphs.Amp, "props/amp/amp");
        // The finishes replace the cabinet's sprite and leave the rest of the rig alone. "amp"
        // gives props/amp/amp/cabinet, under the same path as the rig itself.
        amp._randomSpriteGenerator = amp.Part("cabinet").Add(new RandomSpriteGenerator
        {
            randomiseOnStart = false,
            sprites = [.. ((string[])["amp", "teal", "tweed"]).Select(finish => Sprites.Get($"props/amp/{finish}/cabinet"))],
        });
        return amp;
    }

    public static Battery Battery()
    {
        Battery battery = Heavy(Battery_24, new Battery(), PropGraphs.Battery, "props/battery/battery");
        // Heavy has already added the AmpSpark, so this lookup has to follow it. The SparkObject
        // then passes its connections and disconnections to that same component.
        AmpSpark sparks = battery.Require<AmpSpark>();
        battery.Owner.Add(new SparkObject { _event_OnConnectWithSpark = { sparks.Attach }, _event_OnDetachFromSpark = { sparks.Detach } });
        return battery;
    }

    public static Bin Bin(PuzzlePieceType type, RoomTypes room)
    {
        string rigs = room.IsInfected() ? "props/cryo-tube" : "props/bin";
        // The default state is whatever type is being built. For Bin_28 the two definitions
        // differ, but for Bin_Tipped_29 both fields hold the tipped one, so there is no upright
        // bin to return to.
        Bin bin = Piece(type, new Bin
        {
            _binVariant = room.IsInfected() ? Puzzles.Bin.BinVariants.CryoTube : Puzzles.Bin.BinVariants.Bin,
            _pieceSO_bin_default = Pieces.Of(type),
            _pieceSO_bin_tipped = Pieces.Of(Bin_Tipped_29),
        }).Bumpable().Pushable().Standing(PropGraphs.Bin, $"{rigs}/upright", $"{rigs}/tipped");
        bin._playSfx = bin.Require<Play2DSFX>();

        // The bin sets these triggers itself.
        bin._reactToPush = bin.Require<ReactToPush>();
        bin._reactToPush._triggerAnimations = false;
        bin.Emitter(PropGraphs.Spill, room.IsInfected() ? CastEffects.Glass : CastEffects.Rubble, height: 0.2f);
        bin.Shakes(0.07f);
        return bin;
    }

    public static BalloonPushable PushableBalloon(PuzzlePieceType type)
    {
        BalloonPushable balloon = Piece(type, new BalloonPushable { _pieceSO_popped = Pieces.Of(BalloonPushablePopped_42) }).Bumpable().Pushable().FairGame();
        return Poppable(balloon.Standing(PropGraphs.PushableBalloon, "props/balloon/pushable"), height: 0.75f);
    }

    public static Balloon FloorBalloon(PuzzlePieceType type)
    {
        // It gets no bump or push trait, because others walk onto its cell rather than against it.
        // Movers lists what can arrive on a cell, and so what can trigger it.
        Balloon balloon = Piece(type, new Balloon { _pieceSO_popped = Pieces.Of(BalloonPopped_35), _triggerPieces = Pieces.All(Pieces.Movers) });
        return Poppable(balloon.Standing(PropGraphs.FloorBalloon, "props/balloon/floor"), height: 0.25f);
    }

    /// <summary>
    /// The default state comes from the balloon's own definition, so one built as popped stays
    /// popped. The noise sits 0.45 above the confetti: at 1.2 for a pushable balloon (0.75) and at
    /// 0.7 for a floor balloon (0.25).
    /// </summary>
    private static T Poppable<T>(T balloon, float height) where T : Balloon
    {
        balloon._pieceSO_default = balloon.puzzleSO;
        balloon._confettiParticles = balloon.Emitter("confetti", CastEffects.Confetti, height);
        balloon.shakeEffect = balloon.Shakes(0.04f);
        balloon.Noise("popup.balloon", 4, height + 0.45f);
        return balloon.Sounding("sfx_balloon_pop");
    }

    /// <summary>
    /// The builder chain works on prop itself, so its result can be dropped. Order matters:
    /// AmpSpark copies animator and _ampSfx as it is created, so the rig must be standing and the
    /// sound assigned before that.
    /// </summary>
    private static T Heavy<T>(PuzzlePieceType type, T prop, AnimationGraph graph, string rig) where T : HeavyProp
    {
        Piece(type, prop).Bumpable().Pushable().FairGame().Standing(graph, rig);
        prop._behaviour_Push = Rules.Push;
        prop._ampSfx = prop.Require<Play2DSFX>();
        prop._particles_push_dust = prop.Emitter("dust", CastEffects.Dust);
        prop.Owner.Add(new AmpSpark
        {
            _puzzlePiece = prop,
            _animator = prop.animator,
            _playSfx = prop._ampSfx,
            _ps_SparksIdle = prop.Emitter("sparks", CastEffects.Sparks, height: 0.75f),
        });
        return prop;
    }
}
