/*
 * Builds the tutorial tiles, the hatch sign and the sprayed arrow. Each builder makes a piece,
 * hangs its sprites below WhileShown and gives the piece a GraphPlayer with one of the cached
 * looping graphs. The graphs address children by name ("icon", "arrow", "stand"), so renaming a
 * child means renaming its track as well.
 */
using Gridlark.Content.Audio;
using Gridlark.Content.Floors;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.Dressing;
using Gridlark.Input;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Localisation;
using static Gridlark.Content.Pieces.PieceBuilder;
using static Gridlark.Puzzles.PuzzlePieceType;

namespace Gridlark.Content.Pieces;

/// <summary>What teaches the first rooms: controls painted on the floor, and pointers to the hatch.</summary>
internal static class SignTemplates
{
    /// <summary>
    /// Turns a length in drawing units into grid units, so offsets below can be read straight off
    /// the artwork.
    /// </summary>
    private const float Pixel = 1f / ArtIndex.DrawingUnits;

    /// <summary>
    /// Key times are fractions of the clip. The icon is smallest at the start of the loop,
    /// overshoots to 1.03 at 0.15 and then rests at full size.
    /// </summary>
    private static AnimationGraph Tapping => field ??=
        Looping("Tap", Clip.Loop(2 * Tempo.BeatSeconds).Scale("icon", (0, 0.9), (0.15, 1.03), (0.3, 1), (0.9, 1)));

    /// <summary>
    /// The icon stays pressed at 0.86 until 0.7 of the loop, which is 2.8 of its 4 beats, and only
    /// then springs back. That long press tells it apart from Tapping.
    /// </summary>
    private static AnimationGraph Holding => field ??=
        Looping("Hold", Clip.Loop(4 * Tempo.BeatSeconds).Scale("icon", (0, 0.86), (0.7, 0.86), (0.78, 1.02), (0.95, 1)));

    private static AnimationGraph Spraying => field ??= Looping("Graffiti", Clip.Loop(2 * Tempo.BeatSeconds).MoveX("arrow", 0.04, -0.04));

    private static AnimationGraph Wobbling => field ??= Looping("Sign", Clip.Loop(2 * Tempo.BeatSeconds).MoveX("arrow", 0.03, -0.03))
        .AdditiveLayer("Bumps", layer =>
        {
            // Each bump rocks the stand and dies away: bumpLeft turns it 0, 14, -8.4, 4.2, 0.
            // Being additive, it leaves the arrow's sway running.
            foreach ((string trigger, int lean) in new[] { ("bumpLeft", 14), ("bumpRight", -14), ("bumpUp", 6), ("bumpDown", -6) })
                layer.Reaction(trigger, Clip.Once(0.45).Turn("stand", 0, lean, -lean * 0.6, lean * 0.3, 0));
        });

    /// <summary>The control follows the device in use. With none for it, the tile is plain floor.</summary>
    public static PuzzlePiece Prompt(PuzzlePieceType type)
    {
        // Moving and holding share one action and differ in their word and, further down, their
        // animation. A type not named here becomes the reset prompt.
        var (action, word) = type switch
        {
            TutorialMove_17 => (Actions.Move, "tutorial.move"),
            TutorialHold_16 => (Actions.Move, "tutorial.hold"),
            TutorialUndo_14 => (Actions.Undo, "tutorial.undo"),
            _ => (Actions.Reset, "tutorial.reset"),
        };

        var piece = Piece(type, new PuzzlePiece());
        var look = piece.WhileShown();
        var plate = look.AddSprite("plate", "props/signs/prompt-plate").Owner;
        var icon = plate.AddChild("icon").At(0, 13 * Pixel).Scaled(0.88f).Add(new SpriteView { SortingOrder = 1 });

        // The with expression copies the lettering, so the new size stays out of the shared style.
        // The box is centred on its origin and measured in drawing units, since its owner is
        // scaled by Pixel.
        var label = (Lettering.Prompt with { Size = 22 }).NewLabel();
        (label.Box, label.SortingOrder) = (new Rect(-56, -14, 112, 28), 1);
        plate.AddChild("word").At(0, -31 * Pixel).Scaled(Pixel).With(label).With(new LocalisedLabel { key = word });

        // Icon and word are children of the plate and vanish with it. The prompt itself sits on
        // look, outside the plate, so hiding the plate does not switch off what has to show it
        // again.
        look.Add(new TutorialTileUIInputPrompt
        {
            actionReference = action,
            icon = icon,
            hasInputType = { () => plate.SetActive(true) },
            hasNoInputType = { () => plate.SetActive(false) },
        });
        piece.animator = piece.Owner.Add(new GraphPlayer { Graph = type == TutorialHold_16 ? Holding : Tapping });
        return piece;
    }

    public static PuzzlePiece HatchSign()
    {
        var sign = Piece(HatchTutorial_Sign_43, new PuzzlePiece()).Bumpable(passesOn: false);
        var look = sign.WhileShown().At(0, PieceLook.Footing);
        look.AddSprite("shadow", "props/marks/shadow").Owner.Scaled(0.7f);
        var stand = look.AddSprite("stand", "props/signs/stand", order: 1).Owner;
        // The pointer hangs from the stand, so a bump tilts the arrow too, and the sway moves the
        // arrow within the pointer.
        stand.AddChild("pointer").At(0, 81 * Pixel).With(new ExitPointer { piece = sign })
            .AddSprite("arrow", "props/signs/arrow", order: 2);
        // One player serves as both the piece's animator and the bump's, so bump triggers reach
        // the graph that is already swaying.
        sign.Require<BumpObject>()._animator = sign.animator = sign.Owner.Add(new GraphPlayer { Graph = Wobbling });
        return sign;
    }

    public static PuzzlePiece HatchGraffiti()
    {
        // Paint on the floor shares its cell, so unlike the sign it is not bumpable.
        var graffiti = Piece(HatchTutorial_Graffiti_44, new PuzzlePiece());
        graffiti.WhileShown().AddChild("pointer").With(new ExitPointer { piece = graffiti })
            .AddSprite("arrow", "props/signs/sprayed-arrow");
        graffiti.animator = graffiti.Owner.Add(new GraphPlayer { Graph = Spraying });
        return graffiti;
    }

    private static AnimationGraph Looping(string name, Clip clip) => new(name, layer => layer.State(name, clip).InStep());
}
