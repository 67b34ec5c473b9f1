/*
 * Turns a piece type and a room into a finished scene object. Build is the way in: it calls Make,
 * whose switch hands the work to the template class for that kind of piece, and returns the object
 * that the piece sits on. The room is passed on only to templates that vary by it, and nothing is
 * cached here, so each call asks a template again.
 */
using Gridlark.Puzzles;
using static Gridlark.Puzzles.PuzzlePieceType;
using RoomTypes = Gridlark.Puzzles.GamePuzzleData.RoomTypes;

namespace Gridlark.Content.Pieces;

/// <summary>Which template makes each type of piece.</summary>
public static class PieceTemplates
{
    /// <summary>
    /// Owner is the root object that carries the piece together with its sorting group, sound and
    /// other components, so callers get the whole thing and not just the piece.
    /// </summary>
    public static SceneObject Build(PuzzlePieceType type, RoomTypes room) => Make(type, room).Owner;

    /// <summary>
    /// Types that share an arm share a template. Where the type is passed on, as for Bin_28 and
    /// Bin_Tipped_29, the template can tell them apart; where it is not, as for SecretBlocker_46
    /// and SecretBlocker_Hidden_47, both give the same starting piece. A type with no arm does not
    /// throw: it falls to the last one and becomes a plain PuzzlePiece with a definition, sorting
    /// group and sound, but no picture added here. A new type therefore needs an arm to get a look
    /// or behaviour.
    /// </summary>
    private static PuzzlePiece Make(PuzzlePieceType type, RoomTypes room) => type switch
    {
        PlayerCharacter_1 => PlayerTemplate.Build(),

        Active_0 => FloorTemplates.Floor(room),
        Tile => FloorTemplates.LitTile(),
        Tile_Secret or Tile_SuperSectret or InvisibileTile_SP_32 or InvisibileTile_SS_37 => FloorTemplates.Secret(type),
        Exit_8 or Exit_SS_36 => FloorTemplates.Exit(type, room),
        InvisibileExit_SP_33 or InvisibileExit_SS_38 => FloorTemplates.SecretExit(type),

        TutorialMove_17 or TutorialHold_16 or TutorialUndo_14 or TutorialReset_15 => SignTemplates.Prompt(type),
        HatchTutorial_Sign_43 => SignTemplates.HatchSign(),
        HatchTutorial_Graffiti_44 => SignTemplates.HatchGraffiti(),
        Dancer_7 => PatronTemplates.Dancer(room),
        Bouncer_12 => PatronTemplates.Bouncer(room),
        RaverGirl_13 => PatronTemplates.Raver(room),
        Clown_18 => PatronTemplates.Clown(room),
        Headbanger_20 => PatronTemplates.Headbanger(room),
        Mime_21 => PatronTemplates.Mime(room),
        Doppleganger_22 => PatronTemplates.MirrorMime(room),
        GothGirl_30 => PatronTemplates.Goth(room),
        Skater_31 => PatronTemplates.Skater(room),

        Obstacle_9 => PropTemplates.Obstacle(room),
        Amp_10 or Amp_Draggable_11 => PropTemplates.Amp(type),
        Battery_24 => PropTemplates.Battery(),
        Bin_28 or Bin_Tipped_29 => PropTemplates.Bin(type, room),
        BalloonPushable_19 or BalloonPushablePopped_42 => PropTemplates.PushableBalloon(type),
        Balloon_34 or BalloonPopped_35 => PropTemplates.FloorBalloon(type),

        SparkPlug_23 => FixtureTemplates.Plug(),
        ExitSpark_25 => FixtureTemplates.PoweredExit(),
        OneWay_Walkable_26 or OneWay_NotWalkable_27 => FixtureTemplates.CrackedTile(type, room),
        TileBlocker_39 or TileBlocker_Disabled_40 => FixtureTemplates.Tentacle(),
        TileBlocker_Button_41 => FixtureTemplates.Button(),
        SecretBlocker_46 or SecretBlocker_Hidden_47 => FixtureTemplates.SecretBlocker(),

        _ => PieceBuilder.Piece(type, new PuzzlePiece()),
    };
}
