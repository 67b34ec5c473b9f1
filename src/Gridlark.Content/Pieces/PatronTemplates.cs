/*
 * Builds the characters that share the grid with the player, one method for each. A chain starts
 * at PieceBuilder.Piece, adds how the character answers bumps, pushes and other characters, then
 * its look through Patron and its voice through Speaks. Later statements attach emitters, sounds
 * and helper components, which need the finished piece or something the chain has added. The
 * movement rules come from Rules and are shared, so a character that acts and a piece that reacts
 * refer to the same rule.
 */
using Gridlark.Achievements;
using Gridlark.Content.Cast;
using Gridlark.Content.Looks;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraSFX;
using static Gridlark.Achievements.MiscAchievementRequirement.MiscAchievementRequirementType;
using static Gridlark.Content.Pieces.PieceBuilder;
using static Gridlark.Puzzles.PuzzlePieceType;
using RoomTypes = Gridlark.Puzzles.GamePuzzleData.RoomTypes;

namespace Gridlark.Content.Pieces;

/// <summary>The people on the grid.</summary>
internal static class PatronTemplates
{
    // Long enough for a tentacle that his partner was holding down to rise first, so that the outcome does not hang on a frame.
    private const float SkaterHesitation = 0.06f;

    public static Dancer Dancer(RoomTypes room)
    {
        // The one character here that takes Pushable, and so answers the player's pushes and the
        // bouncer's shoves.
        Dancer dancer = Piece(Dancer_7, new Dancer { _roomVariant = room, _playDrinkAudio = true }).Bumpable().Pushable().FairGame();
        // Emitter returns the emitter and not the dancer, so the 0.4 shift to the side moves the
        // splash alone. It is added to the position that the emitter already has.
        dancer.Patron("dancer", room, PatronGraphs.Dancer).Speaks("dancer", "sfx_voice_dancer", room).Emitter(PatronGraphs.Flourish, CastEffects.Splash, height: 1.05f).Transform.LocalPosition += new Vector3(0.4f, 0, 0);
        dancer.achievementTrigger = dancer.Owner.Add(new MiscAchievementTrigger { achievement = CharacterHit1 });
        dancer._dancerSfx = dancer.Require<Play2DSFX>();
        return dancer;
    }

    public static Bouncer Bouncer(RoomTypes room)
    {
        // The shove rules are the ones that Pushable and Bumpable listen for, so a different rule
        // set here would go unanswered by the pieces he shoves. With passesOn false, a bump stops
        // at him.
        Bouncer bouncer = Piece(Bouncer_12, new Bouncer
        {
            _roomVariant = room,
            _behaviour_PushLeft = Rules.ShoveLeft,
            _behaviour_PushRight = Rules.ShoveRight,
            _behaviour_PushFail_Left = Rules.ShoveLeftFailed,
            _behaviour_PushFail_Right = Rules.ShoveRightFailed,
        }).Bumpable(passesOn: false).Patron("bouncer", room, PatronGraphs.Bouncer).Speaks("bouncer", "sfx_voice_bouncer", room);
        bouncer.Shakes(0.05f);
        // StarsAt runs at once, during the build, and only Play waits for the event. The primary
        // interaction therefore has its own emitter on the left, at -0.8, and the secondary one on
        // the right, at 0.8.
        bouncer.primaryInteractionEvent.Add(StarsAt(-0.8f).Play);
        bouncer.secondaryInteractionEvent.Add(StarsAt(0.8f).Play);
        return bouncer;

        ParticleEmitter StarsAt(float x)
        {
            ParticleEmitter stars = bouncer.Emitter("stars", CastEffects.Stars);
            stars.Owner.At(x, 0.7f);
            return stars;
        }
    }

    public static Headbanger Headbanger(RoomTypes room)
    {
        // The charge rules match those that FairGame registers with ReactToHeadbanger, which is
        // how the pieces he drives know to react. Failed charges are given both as a set and split
        // by direction, with North as up and South as down.
        Headbanger headbanger = Piece(Headbanger_20, new Headbanger
        {
            _pushBehaviours = Rules.Charge,
            _pushFailBehaviours = Rules.ChargeFailed,
            _behaviour_PushFail_Up = Rules.ChargeFailed.Towards(CellDirections.North),
            _behaviour_PushFail_Down = Rules.ChargeFailed.Towards(CellDirections.South),
            _behaviour_PushFail_Left = Rules.ChargeFailed.Towards(CellDirections.West),
            _behaviour_PushFail_Right = Rules.ChargeFailed.Towards(CellDirections.East),
        }).Bumpable().Patron("headbanger", room, PatronGraphs.Headbanger).Speaks("headbanger", "sfx_voice_headbanger", room);
        headbanger._playSfx = headbanger.Require<Play2DSFX>();
        // The cloud is a child of his object and also holds his transform, so he has to exist
        // before it is made.
        headbanger._movingCloud = Scuffle(headbanger);
        headbanger._event_PushFail.Add(headbanger.Emitter("dust", CastEffects.Dust).Play);
        headbanger.Shakes(0.09f);
        return headbanger;
    }

    public static Skater Skater(RoomTypes room)
    {
        Skater skater = Piece(Skater_31, new Skater()).Bumpable().Patron("skater", room, PatronGraphs.Skater).Speaks("skater", "sfx_voice_skater", room);
        skater.Emitter(PatronGraphs.Flourish, CastEffects.Dust);
        // The roll is set off by hand through TryTriggerPushBump in the loop below, once a swing
        // has ended.
        PushBumpObject wheels = skater.Owner.Add(new PushBumpObject { _puzzlePiece = skater, _movementBehaviour_PushBump = Rules.Roll, _maxTriggers = 0 });
        // Adds one listener for each side. When a swing towards a side completes, the listener
        // waits 0.06 and then tries a roll towards that same side. Each pass of the loop has its
        // own side variable, so the lambdas do not all end up with the last one.
        foreach (CellDirections side in Rules.Sides)
        {
            skater.Owner.Add(new BehaviourCompleteEvent
            {
                _triggerBehaviour = Rules.Swing.Towards(side),
                _eventDelay = SkaterHesitation,
                _event_OnBehaviourComplete = { () => wheels.TryTriggerPushBump(side, skater) },
            });
        }

        return skater;
    }

    public static RaverGirl Raver(RoomTypes room)
    {
        RaverGirl raver = Piece(RaverGirl_13, new RaverGirl { _roomVariant = room }).Bumpable().Patron("raver", room, PatronGraphs.Raver).Speaks("raver", "sfx_voice_raver", room);
        // A statement of its own, because Emitter returns the emitter and would end the chain with
        // the wrong type. The name comes from PatronGraphs, which also supplies the animation
        // graph, so the two stay in step.
        raver.Emitter(PatronGraphs.Flourish, CastEffects.Hearts, height: 1f);
        return raver;
    }

    public static GothGirl Goth(RoomTypes room)
    {
        GothGirl goth = Piece(GothGirl_30, new GothGirl { _roomVariant = room }).Bumpable().Patron("goth", room, PatronGraphs.Goth).Speaks("goth", "sfx_voice_goth", room);
        goth.Emitter(PatronGraphs.Flourish, CastEffects.Twinkles, height: 1.2f);
        return goth;
    }

    public static Clown Clown(RoomTypes room) =>
        Piece(Clown_18, new Clown()).Bumpable().Patron("clown", room, PatronGraphs.Clown).Speaks("clown", "sfx_voice_clown", room).Sounding("sfx_clown_prick");

    public static Mime Mime(RoomTypes room)
    {
        Mime mime = Piece(Mime_21, new Mime()).Bumpable().FairGame();
        // MimeMovement is created first so that the mime can hold it; the look and voice follow,
        // and their chain hands back the mime itself.
        mime._mimeMovement = mime.Owner.Add(new MimeMovement { moveTo = Rules.MimeStep });
        return mime.Patron("mime", room, PatronGraphs.Mime).Speaks("mime", "sfx_voice_mime", room);
    }

    public static Doppleganger MirrorMime(RoomTypes room)
    {
        Doppleganger mime = Piece(Doppleganger_22, new Doppleganger()).Bumpable().FairGame();
        // Uses the same step rule and animation graph as Mime. The inverted direction, the look
        // and the voice are what set him apart.
        mime._movement = mime.Owner.Add(new MimeMovement { moveTo = Rules.MimeStep, invertDirection = true });
        return mime.Patron("mirror-mime", room, PatronGraphs.Mime).Speaks("mirror-mime", "sfx_voice_mirror_mime", room);
    }

    // It hides both him and whoever he is driving, so it is sorted apart from either.
    private static HeadbangerMovingCloud Scuffle(Headbanger headbanger)
    {
        // Starts inactive, so nothing of the cloud shows until it is switched on.
        SceneObject scuffle = headbanger.Owner.AddChild("scuffle").Inactive();
        scuffle.Add(new SortGroup { SortingLayer = SortingLayers.Effects, SortsAtRoot = true });
        scuffle.AddChild(Rigs.Build("cast/scuffle/cloud")).At(0, -0.25f);
        // The animator and the trail are created inside the initialiser, on the scuffle and a
        // child of it, so they are switched on and off with it. The trail's order of -1 puts it
        // behind sprites of order 0 in the same group.
        return scuffle.Add(new HeadbangerMovingCloud
        {
            _animator = scuffle.Add(new GraphPlayer { Graph = PatronGraphs.Scuffle }),
            _headbangerTransform = headbanger.Transform,
            _particles = [scuffle.AddChild("trail").At(0, -0.2f).Add(new ParticleEmitter { Effect = CastEffects.Trail, SortingOrder = -1 })],
        });
    }
}
