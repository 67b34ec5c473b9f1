using Gridlark.Content.Audio;
using Gridlark.Content.Rooms;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Floors;

/// <summary>The prizes of the secret rooms.</summary>
public static class Stickers
{
    /// <summary>Filled from the rooms' "sticker" lines as they are read.</summary>
    public static SecretStickerDictionarySO Table => field ??= new() { Name = "Stickers" };

    private static AnimationGraph Graph => field ??= new AnimationGraph("Sticker", layer =>
    {
        layer.State("absent", Clip.Still.Hide("float"));
        var floating = layer.State("floating", Floating).InStep();
        layer.AnyTo(floating, 0).On("showSticker");
        floating.To(layer.State("taken", Taken), 0).On("floatingStickerGet");
    });

    private static Clip Floating => Clip.Loop(4 * Tempo.BeatSeconds)
        .MoveY("float", 0, 0.09, 0, 0.09)
        .Turn("picture", -8, 8)
        .Scale("shine", 1, 1.25, 1, 1.25);

    private static Clip Taken => Clip.Once(0.3)
        .MoveY("float", (0, 0), (0.5, 1.1, Ease.OutQuad))
        .Scale("float", (0, 1), (0.35, 1.5), (1, 0, Ease.InQuad))
        .Hide("float", 0.99);

    /// <summary>Gives a secret room the sticker that its file names, or the lark.</summary>
    internal static void Offer(GamePuzzleData puzzle, RoomFile room) =>
        Table.stickersDict[puzzle] = Sprites.Get($"records/stickers/{room.Header("sticker") ?? "lark"}");

    /// <summary>The sticker that floats over an exit until it has been won.</summary>
    internal static ExitSticker OverExit(Exit exit)
    {
        var holder = exit.Owner.AddChild("sticker").At(0, 0.6f).With(new SortGroup { SortingOrder = 5 });
        exit.showPiece.Add(() => holder.Transform.LocalScale = Vector3.One);

        // Shrunk and not deactivated, because its graph hears of the prize before the exit is shown.
        exit.hidePiece.Add(() => holder.Transform.LocalScale = Vector3.Zero);
        var sticker = Held(holder.AddChild("float"));
        sticker._animator = holder.Add(new GraphPlayer { Graph = Graph });
        sticker._sfx = holder.Add(Sounds.Effect("sfx_sticker_get"));
        return sticker;
    }

    internal static ExitSticker Held(SceneObject holder)
    {
        holder.AddChild("shine").With(new GlowLight { Colour = Colour.Hex("#ffd63da0"), Size = 1.5f });
        var picture = holder.AddChild("picture").Scaled(0.75f).Add(new SpriteView { SortingOrder = 1 });
        return holder.Add(new ExitSticker { _spriteRenderer = picture });
    }
}
