/*
 * Builds a carousel record as a tree of objects and fills in the LevelRecord that runs it. Build
 * makes the root with its collider and sounds, then AddDisc, AddFront and AddBack hang their parts
 * on it and store in the record those it has to change later. The names of the children are the
 * targets of the clips in RecordGraphs, so renaming one means changing both places. Line builds
 * one row of the track list; AddBack does not call it but hands it to the record.
 */
using Gridlark.Content.Audio;
using Gridlark.Content.Cast;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.Content.Looks;
using Gridlark.Content.Rooms;
using Gridlark.LevelSelect;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.Physics;
using Tamberlyn.Engine.UI;
using static Gridlark.Content.Carousel.Pasteup;
using RoomTypes = Gridlark.Puzzles.GamePuzzleData.RoomTypes;

namespace Gridlark.Content.Carousel;

/// <summary>A record of the carousel. Its sleeve is 516 pixels square, about its middle.</summary>
internal static class RecordTemplate
{
    private const string Parts = "records/sleeve-parts/";

    // The track list is set eight units across, and then shrunk on to the sleeve.
    private const float ListScale = 510 * Pixel / 8;

    /// <summary>
    /// Picked by the number of the record's room type, so the colours must stand in the order of
    /// the enum, with one for each type that RoomOf can return for a record.
    /// </summary>
    private static readonly string[] Stripes = ["#ffb43d", "#ff3d9a", "#ff3b30", "#3cd0b8", "#b06aff", "#8fd82a"];

    /// <summary>The name under which a record's art is filed.</summary>
    public static string ArtOf(GamePuzzleNode node) => RoomLibrary.Records[(int)RoomOf(node)];

    public static LevelRecord Build(GamePuzzleNode node, int order)
    {
        var root = new SceneObject(node.RecordName) { Layer = InputHub.PointerLayer };
        // The collider is 5.5 wide about x = 0.95, so it runs from -1.8 to 3.7: it covers the
        // sleeve and, on the right, the place where the disc slides out. The effect player has no
        // clip of its own because a clip is named at each use.
        var record = root.Add(new LevelRecord
        {
            _roomType = RoomOf(node),
            _lerpDuration = 0.24f,
            _lerpCurve = Ease.OutCubic,
            _sortingGroup = root.Add(new SortGroup { SortingLayer = SortingLayers.Pieces, SortingOrder = order }),
            _mouseOverCollider = root.Add(new BoxShape { Size = new Vector3(5.5f, 3.6f, 0.1f), Centre = new Vector3(0.95f, 0, 0) }),
            _playSfx = root.Add(Sounds.Effect()),
        });

        var body = root.AddChild("body");
        // Lies just under the sleeve, whose lower edge is at -258. Its order of -10 keeps it
        // behind the disc, at -8 to -4, and the card, from 0 up.
        var shadow = body.Paste("rooms/shared/light/glow", -10, y: -262);
        (shadow.Fit, shadow.Size, shadow.Colour) = (SpriteFit.Stretched, new Vector2(5.6f, 1.1f), Colour.Hex("#0b0318"));
        AddDisc(record, body.AddChild("disc"), ArtOf(node));

        var card = body.AddChild("card");
        card.Paste(Parts + "rim", 0).Colour = Colour.Hex("#fff6e0");
        card.Paste(Parts + "edge", 1);
        // Only the front and back are under "faces", where the flip shows one at a time. The rim
        // and edge stay outside it, as both sides need them.
        var faces = card.AddChild("faces");
        AddFront(record, faces.AddChild("front"), node);
        AddBack(record, faces.AddChild("back").Inactive(), node);

        var graph = record.targetAnimation = root.Add(new GraphPlayer { Graph = RecordGraphs.Record });
        record.onSelected.Add(record.SortingOrderIncrease);
        record.onDeselected.Add(record.SortingOrderDefault);
        record.onSelectLocked.Add(() => graph.SetTrigger(RecordGraphs.Refuse));
        return record;
    }

    /// <summary>
    /// Takes the type of the first room that is not secret, so a secret room at the head of a
    /// record does not decide its look; with no such room it is Room0. ArtOf uses the number as an
    /// index, so the types must follow the order of RoomLibrary.Records.
    /// </summary>
    private static RoomTypes RoomOf(GamePuzzleNode node) =>
        node.Puzzles.FirstOrDefault(puzzle => !puzzle.IsSecretLevel)?.PuzzleRoomType ?? RoomTypes.Room0;

    private static void AddDisc(LevelRecord record, SceneObject disc, string art)
    {
        // The spin clip turns the object its player is on, so the player sits here and not on the
        // disc, which has a slide of its own.
        var spinning = disc.AddChild("spinning").With(new GraphPlayer { Graph = RecordGraphs.Disc });
        // Groups the printed name with the record's own label art, one order above the locked
        // label. Hiding this one object bares the locked label and takes the name away with it.
        var label = record._diskLabel = spinning.AddChild("label");
        record.cdName = label.Print("", Lettering.Prompt with { Size = 13, Colour = HouseColours.Ink }, 128, -5, y: -19);
        // Put on the disc and not on the spinning part, so that the gleam stays still while the
        // vinyl turns beneath it.
        disc.Paste("records/disc/shine", -4);

        disc.Add(new LevelRecordDisk
        {
            _levelRecord = record,
            _sprRend_Disk = spinning.Paste("records/disc/vinyl", -8),
            _sprRend_LabelBase = spinning.Paste("records/disc/label-locked", -7),
            _sprRend_Label = label.Paste($"records/disc/label-{art}", -6),
            _col_DiskMystery = Colour.Hex("#a8b0a0"),
            _col_LabelBaseMystery = Colour.Hex("#c0c0c0"),
        });
    }

    private static void AddFront(LevelRecord record, SceneObject front, GamePuzzleNode node)
    {
        var artwork = record._artworkDefault = front.AddChild("artwork");
        artwork.Paste($"records/sleeve-{ArtOf(node)}", 2);
        artwork.Print(node.RecordName, Lettering.Title with { Size = 74 }, 456, 3, y: 198).Tilted(2);
        // Shares its place and its orders with the artwork, so only one of the two should be
        // active at a time.
        record._artworkMystery = LockedSleeve(front, "mystery", order: 2).Inactive();

        var count = record._stickerLevelsParent = front.Spot("count-sticker", -232, -214, tilt: 12);
        count.Paste(Parts + "count", 6);
        record._stickerLevelsText = count.Print("", Lettering.Name with { Size = 44, Colour = HouseColours.Ink }, 108, 7, y: 9);
        count.Print("select.cleared", Lettering.Eyebrow with { Size = 16, Colour = HouseColours.Ink }, 92, 7, y: -25).Translated();

        var fresh = record._newSticker = front.Spot("new-sticker", 196, -196, tilt: 14).Inactive();
        fresh.Paste(Parts + "new", 12);
        fresh.Print("select.new", Lettering.Title with { Size = 46 }, 132, 13).Translated();

        // The wrapper's orders, 9 and 10, put it over the artwork and the count sticker but under
        // the "new" sticker at 12 and the confetti at 14.
        AddWrapper(record, front);
    }

    /// <summary>
    /// Makes both the plain locked front and the chains that burst off it, so the two look the
    /// same. It takes up two orders, the given one for the sleeve and the next for the words.
    /// </summary>
    private static SceneObject LockedSleeve(SceneObject parent, string name, int order)
    {
        var sleeve = parent.AddChild(name);
        sleeve.Paste("records/sleeve-locked", order);
        sleeve.Print("select.locked", Lettering.Title with { Size = 66, Colour = Colour.Hex("#b0acbe") }, 456, order + 1, y: 198)
            .Translated().Tilted(2);
        return sleeve;
    }

    /// <summary>
    /// The wrapper waits inactive until the record is wrapped; unwrapping then fires the bursting
    /// clip, plays the sound and clears the holder away.
    /// </summary>
    private static void AddWrapper(LevelRecord record, SceneObject front)
    {
        var holder = front.AddChild("unwrapping");
        var wrapper = holder.AddChild("wrapper").Inactive();
        LockedSleeve(wrapper, "chains", order: 9);
        var graph = wrapper.Add(new GraphPlayer { Graph = RecordGraphs.Wrapper });
        var confetti = CastEffects.Confetti with { Burst = 90, Area = new Vector2(3), Speed = (3, 9), Scale = (1, 1.9f), Life = (0.9f, 1.6f) };
        // The emitter is on the holder, which stays put, so the confetti is not scaled, turned or
        // dropped with the wrapper. The bursting clip looks for it there.
        holder.Add(new ParticleEmitter { Effect = confetti, SortingOrder = 14 });

        // Sits on the record's own object, so it outlives the holder it destroys. The confetti
        // flies at about 0.46 seconds and lives up to 1.6, so it is gone by about 2.1, before the
        // holder goes at 2.5.
        record.Owner.Add(new RecordUnwrapping
        {
            record = record,
            onWrapped = { () => wrapper.SetActive(true) },
            onUnwrapped =
            {
                () => graph.SetTrigger(RecordGraphs.Unwrap),
                () => record._playSfx.PlayAudioClip("sfx_ui_unlock"),

                // Left in place, it would start straining again when the sleeve is next turned face up.
                () => holder.Destroy(2.5f),
            },
        });
    }

    private static void AddBack(LevelRecord record, SceneObject back, GamePuzzleNode node)
    {
        // Reads the type from the record, so Build has to set it before this method runs.
        var stripe = Colour.Hex(Stripes[(int)record._roomType]);
        var small = Lettering.Eyebrow with { Size = 15, Alignment = Anchor.MiddleRight };

        back.Paste(Parts + "back", 2);
        back.Paste(Parts + "stripe", 3, y: 166).Colour = stripe;
        back.Print(node.RecordName, new Lettering("script", 44, HouseColours.Pale) { Alignment = Anchor.MiddleLeft }, 350, 6, -58, 212);
        back.Print("select.side", small, 110, 6, 180, 210).Translated();
        back.Print("select.best", small with { Size = 13, Colour = HouseColours.Ink }, 200, 6, -26, -228).Translated();

        // On the record itself, so that it hears of the first chosen line while the back is still turned away.
        var best = back.Print("", new Lettering("script", 27, HouseColours.Pink), 54, 6, 115, -228).Tilted(5);
        record.Owner.Add(new SelectedPuzzleMoveCounter { moveCountText = best });

        var list = back.Spot("tracks", y: 134).Scaled(ListScale);
        // Column places are in the list's own units, from -4 to 4. A row's highlight starts at
        // -2.42, which puts its left end at -3.88 here, just inside the edge, and at 0.08 in the
        // right column, just past the middle.
        record._levelsColumn1 = list.AddChild("left").At(-1.46f, 0).Transform;
        record._levelsColumn2 = list.AddChild("right").At(2.5f, 0).Transform;
        (record._levelsPerColumn, record._lineSpacing) = (9, 0.605f);
        // The method itself is handed over, so each call gives a fresh row with its own graph
        // player and handlers.
        record._recordLevelTemplate = Line;
        record._levelTextColour = HouseColours.Ink;
        record._levelTextColourHighlighted = HouseColours.Pale;
        record._levelTextColourUnplayed = Colour.Hex("#93809c");
    }

    private static RecordLevelText Line()
    {
        const float TextLeft = -2.26f;
        // Used both to place the stroke and as the origin given to the row, so the two cannot
        // drift apart.
        const float StrokeLeft = -1.89f;

        var root = new SceneObject("Track") { Layer = InputHub.PointerLayer };
        // Kept outside "print", so that it stays where it is while the selecting and refusing
        // clips push the words, stroke and icons sideways.
        var highlight = root.Paste(Parts + "highlight", 4).Owner.At(-2.42f, 0).Inactive();
        var print = root.AddChild("print");
        var lettering = Lettering.Name with { Size = 0.335f, Alignment = Anchor.MiddleLeft };
        var text = print.AddChild("text").At(TextLeft, 0).Add(lettering.NewLabel());
        (text.SortingOrder, text.ShrinkToFit) = (6, false);

        // Its size starts at zero, so a new row has no line through it until one is drawn.
        var stroke = print.Paste(Parts + "stroke", 7);
        stroke.Owner.At(StrokeLeft, -0.02f);
        (stroke.Fit, stroke.Size, stroke.Colour) = (SpriteFit.Stretched, Vector2.Zero, HouseColours.Pink);

        // All three icons stand on the same spot, at the start of the text, so they are meant to
        // be shown one at a time.
        var icons = print.AddChild("icons").At(TextLeft + 0.14f, 0);
        var graph = root.Add(new GraphPlayer { Graph = RecordGraphs.Line });
        // The highlight is switched on before its trigger is set, so the clip has something
        // visible to stretch. Losing the selection also resets the trigger, or one not yet used
        // could still play on a row that is no longer chosen.
        return root.Add(new RecordLevelText
        {
            _puzzleNameText = text,
            _boxCol = root.Add(new BoxShape { Enabled = false }),
            _secretIcon = icons.Paste(Parts + "party", 5).Owner,
            _iconSprite = icons.AddChild("sticker").Scaled(0.46f).Add(new SpriteView { SortingOrder = 5 }),
            _lockedIcon = icons.Paste(Parts + "lock", 5),
            _sprRend_Line = stroke,
            _lineXOrigin = StrokeLeft,
            _event_LevelSelected = { () => highlight.SetActive(true), () => graph.SetTrigger("Select") },
            _event_LevelUnselected = { () => highlight.SetActive(false), () => graph.ResetTrigger("Select") },
            _event_LevelSelectLocked = { () => graph.SetTrigger(RecordGraphs.Refuse) },
        });
    }
}
