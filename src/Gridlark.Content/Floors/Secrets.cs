/*
 * Hidden tiles and the secret hatch share one hint: AddHint makes its parts and Glinting moves
 * them by name, so the names "hint", "seam" and "glint" must agree here and in both graphs. Dress
 * wires a tile's two callbacks to its graph, one for being found now and one for having been found
 * before.
 */
using Gridlark.Content.Audio;
using Gridlark.Dressing;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Content.Floors;

/// <summary>What is hidden in the floor, and the glint that gives it away to anyone who watches.</summary>
internal static class Secrets
{
    /// <summary>
    /// Over ten beats the seam brightens until beat 1 and is faint again by 2.4, with the glint
    /// turning between 0.4 and 1.8. The rest of the loop is still.
    /// </summary>
    public static Clip Glinting => Clip.Loop(10 * Tempo.BeatSeconds)
        .Fade("seam", (0, 0.1), (0.1, 0.42), (0.24, 0.1))
        .Scale("glint", (0.04, 0), (0.1, 0.8, Ease.OutQuad), (0.18, 0, Ease.InQuad))
        .Turn("glint", (0.04, 0), (0.18, 90, Ease.Linear));

    private static AnimationGraph Tile => field ??= new AnimationGraph("Secret floor", layer =>
    {
        layer.State("hidden", Glinting).OutOfStep();
        layer.AnyTo(layer.State("found", Clip.Once(0.4).Hide("hint").Scale("star", (0, 1.8), (1, 1, Ease.OutBack))), 0).On("found");
        // Ends as "found" does, but without the star's pop.
        layer.AnyTo(layer.State("known", Clip.Still.Hide("hint")), 0).On("known");
    });

    private static ParticleEffect Glitter => new()
    {
        Burst = 12,
        Area = new Vector2(0.9f, 0.7f),
        Life = (0.4f, 0.8f),
        Direction = (60, 120),
        Speed = (0.4f, 1.2f),
        Sprites = [Sprites.Get("props/particles/twinkle")],
        Colours = [Colour.Hex("#ff8fe4"), Colour.Hex("#fff6e0")],
        Scale = (0.3f, 0.7f),
        Additive = true,
    };

    public static void AddHint(SceneObject look)
    {
        var hint = look.AddChild("hint");
        hint.AddSprite("seam", "props/signs/seam", order: -1);
        hint.AddSprite("glint", "props/particles/twinkle", order: -1).Owner.At(0.31f, 0.25f);
    }

    /// <summary>Once trodden on it shows a star, and the floor under it if that was hidden too.</summary>
    public static SecretTile Dress(SecretTile tile)
    {
        var look = tile.WhileShown();
        AddHint(look);
        // Only the star is made unseen, so the hint shows from the start.
        tile._alphaFadeController = look.AddSprite("star", "props/marks/secret-star").Owner.Unseen(tile, fadeSeconds: 0.15f);

        var glitter = look.AddChild("glitter").Add(new ParticleEmitter { Effect = Glitter, SortingOrder = 1 });
        var graph = tile.animator = tile.Owner.Add(new GraphPlayer { Graph = Tile });
        var chime = tile.Owner.Add(Sounds.Effect("sfx_secret_found"));
        tile._onSecretTriggered = [UncoverFloor, glitter.Play, chime.PlayAudio, () => graph.SetTrigger("found")];
        // A tile restored as found uncovers its floor too, but without glitter or chime.
        tile._onSecretStateSet = [UncoverFloor, () => graph.SetTrigger("known")];
        return tile;

        // The cell is looked up when called, not when dressed. With no cell, or no dressed floor
        // in it, nothing happens.
        void UncoverFloor() => tile.GetCell?.GetAttachment<DressedFloorTile>()?.Uncover();
    }
}
