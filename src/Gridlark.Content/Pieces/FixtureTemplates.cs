/*
 * Builds the pieces that are fixed in the floor and react to what is on them. Each method takes a
 * bare piece from PieceBuilder.Piece, chains extension methods that add components and looks, and
 * then fills the fields that point at those components. That order matters, because Require looks
 * for a component that an earlier step must have added. PieceTemplates picks the method by type,
 * and every call makes a new piece. Metallic and Stone are shared helpers, for footstep sounds and
 * for tinting.
 */
using Gridlark.Content.Cast;
using Gridlark.Content.Floors;
using Gridlark.Content.Looks;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraSFX;
using static Gridlark.Content.Pieces.PieceBuilder;
using static Gridlark.Puzzles.PuzzlePieceType;
using RoomTypes = Gridlark.Puzzles.GamePuzzleData.RoomTypes;

namespace Gridlark.Content.Pieces;

/// <summary>What is built into the floor and answers to being stood on.</summary>
internal static class FixtureTemplates
{
    public static SparkTile Plug()
    {
        // Only the battery is listed as a trigger; the movers are listed apart from it, as pieces
        // of relevance.
        SparkTile plug = Piece(SparkPlug_23, new SparkTile { _piecesToTrigger = Pieces.All(Battery_24), _piecesOfRelevance = Pieces.Movers })
            .Lying(FixtureGraphs.Plug, "props/spark-plug/plug")
            .Metallic();
        // The emitter is made once, here, and its Play method is handed to the event, so each
        // trigger piece that arrives replays the same emitter instead of adding another.
        plug.OnTriggerPieceAdded.Add(plug.Emitter("sparks", CastEffects.Sparks with { Burst = 16, Area = new Vector2(0.8f, 0.4f) }).Play);
        return plug;
    }

    public static ExitSwitch PoweredExit() => HatchLooks.Dress(Piece(ExitSpark_25, new ExitSwitch()));

    public static OneWayFloorTile CrackedTile(PuzzlePieceType type, RoomTypes room)
    {
        OneWayFloorTile tile = Piece(type, new OneWayFloorTile
        {
            _pieceSO_Walkable = Pieces.Of(type),
            _pieceSO_Tentacle = Pieces.Of(OneWay_NotWalkable_27),
            _attachmentsToTriggerTentacle = Pieces.All([.. Pieces.Walkers, Headbanger_20]),
        }).Bumpable(passesOn: false).Lying(FixtureGraphs.CrackedTile, "props/cracked-tile/tile");
        tile._animator = tile.animator;
        tile._bumpScr = tile.Require<BumpObject>();
        // Bumpable creates the BumpObject with receiving switched on, so it has to be switched off
        // afterwards. The tile keeps the component in _bumpScr.
        tile._bumpScr.SetReceiveBump(false);
        tile._playSfx = tile.Require<Play2DSFX>();
        tile.Emitter(FixtureGraphs.Eruption, CastEffects.Rubble);
        tile.Shakes(0.05f);

        // Tints every sprite under these three parts and leaves the others as drawn. In Room5, for
        // instance, they all become #8fe0dc. The cast gives the bracketed list a type, without
        // which SelectMany could not be called on it.
        foreach (SpriteView stone in ((string[])["slab", "broken", "rubble"]).SelectMany(part => tile.Part(part).GetAllInChildren<SpriteView>()))
            stone.Colour = Stone(room);

        return tile;
    }

    /// <summary>
    /// Takes no type: a request for TileBlocker_39 or TileBlocker_Disabled_40 gets the same piece,
    /// which starts as TileBlocker_39 and holds both definitions.
    /// </summary>
    public static TileBlocker Tentacle()
    {
        TileBlocker tentacle = Piece(TileBlocker_39, new TileBlocker
        {
            _pieceSO_Default = Pieces.Of(TileBlocker_39),
            _pieceSO_Disabled = Pieces.Of(TileBlocker_Disabled_40),
            _blockingPieces = Pieces.All(Pieces.Movers),
        }).Bumpable(passesOn: false).Lying(FixtureGraphs.Tentacle, "props/tentacle/triangle");
        tentacle._bumpScr = tentacle.Require<BumpObject>();
        tentacle.Emitter(FixtureGraphs.Eruption, CastEffects.Goo);
        return tentacle;
    }

    public static TileBlockerButton Button()
    {
        TileBlockerButton button = Piece(TileBlocker_Button_41, new TileBlockerButton { _triggerPieces = Pieces.All([.. Pieces.Walkers, .. Pieces.Things, Bin_Tipped_29]) })
            .Lying(FixtureGraphs.Button, "props/button/triangle")
            .Metallic();
        // The lambdas read button.sfx when the event fires, not when it is wired up, so a sound
        // component assigned later would be the one used.
        button._onButtonTriggered.Add(() => button.sfx.PlayAll("sfx_button_down"));
        button._onButtonReset.Add(() => button.sfx.PlayAll("sfx_button_up"));
        return button;
    }

    /// <summary>
    /// Starts with the hidden definition, whichever of the two secret blocker types was asked for,
    /// and carries the showing one beside it.
    /// </summary>
    public static SecretBlocker SecretBlocker()
    {
        SecretBlocker blocker = Piece(SecretBlocker_Hidden_47, new SecretBlocker
        {
            _cellAttachment_Showing = Pieces.Of(SecretBlocker_46),
            _cellAttachment_Hidden = Pieces.Of(SecretBlocker_Hidden_47),
            _partySprite = Sprites.Get("props/marks/party-barrier"),
            _superSecretSprite = Sprites.Get("props/marks/cosmic-barrier"),
        }).Bumpable(passesOn: false);
        // Piece chose a layer by whether the hidden definition can share a cell. This overrides
        // that choice, so the barrier sorts with the pieces in either case.
        blocker._sortingGroup.SortingLayer = SortingLayers.Pieces;
        // The body starts with the same picture as _partySprite. The renderer is kept as well as
        // its owner, so that the picture and the whole object can be reached separately.
        blocker._spriteRenderer = blocker.WhileShown().At(0, PieceLook.Footing).AddSprite("body", "props/marks/party-barrier");
        blocker._graphics = blocker._spriteRenderer.Owner;
        blocker.animator = blocker.Owner.Add(new GraphPlayer { Graph = FixtureGraphs.Barrier });
        return blocker;
    }

    /// <summary>Rings underfoot, and when something is slid onto it.</summary>
    private static T Metallic<T>(this T piece) where T : PuzzlePiece
    {
        // The sound component is looked up on the piece, so this belongs after Piece in a chain.
        // Returning T keeps the piece's own type for the assignment that follows.
        piece.Owner.Add(new FootstepMaterial
        {
            _puzzlePiece = piece,
            _type = FootstepMaterial.MaterialTypes.Metal,
            _playSfx = piece.Require<Play2DSFX>(),
            _piecesThatTriggerSiblingAttachedSFX = Pieces.All(Pieces.Things),
        });
        return piece;
    }

    /// <summary>The cracked tile is drawn grey; this takes it near to the floor around it.</summary>
    private static Colour Stone(RoomTypes room) => Colour.Hex(room switch
    {
        RoomTypes.Room0 => "#e6c8aa",
        RoomTypes.Room2 or RoomTypes.Room3 or RoomTypes.SecretParty => "#f0a8c8",
        RoomTypes.Room5 => "#8fe0dc",
        _ => "#b4b4ff",
    });
}
