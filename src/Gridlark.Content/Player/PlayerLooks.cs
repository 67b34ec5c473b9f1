/*
 * Fits out a player's piece by adding its figure, held sticker, emitters, camera shakes and
 * animator under the piece's owner, and storing in the player's fields those the game code plays.
 * Clips find their targets by object name, so names such as "hop" must agree with the clips in
 * PlayerGraph.
 */
using Gridlark.Content.Floors;
using Gridlark.Player;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Content.Player;

/// <summary>Gives the player's piece its figure, its particles and its timings.</summary>
internal static class PlayerLooks
{
    private const float Waist = 0.65f;

    public static void Dress(PlayerCharacter player)
    {
        var root = player.Owner;
        var hop = player.WhileShown().At(0, PieceLook.Footing).AddChild("hop");
        // "leap" sits 0.65 up and the figure 0.65 back down, so the feet stay on the footing while
        // any turn or squash of "leap" works about the waist.
        hop.AddChild("leap").At(0, Waist).AddChild(PlayerFigure.Build()).At(0, -Waist);

        var prize = hop.AddChild("prize").At(0, 1.75f).With(new SortGroup { SortingOrder = 2 }).Inactive();
        player._exitStickers = [Stickers.Held(prize)];
        player._stickerDictionary = Stickers.Table;

        player._particles_FootstepDust = Emitter("footstep dust", PlayerEffects.FootstepDust, 0, PieceLook.Footing, order: -1);
        player._particles_LandingDust = Emitter("landing dust", PlayerEffects.LandingDust, 0, PieceLook.Footing, order: 1);
        player._particles_HatchDebris = Emitter("debris", PlayerEffects.Debris, 0, 3.4f, order: 1);
        player._particles_OutroWoosh = Emitter("woosh", PlayerEffects.Woosh, 0, 1.1f, order: 1);
        // No player field holds this emitter, so its object name is the only handle set up here.
        Emitter("paint", PlayerEffects.Paint, -0.2f, 0.2f, order: 1);

        player.camShakePush = root.Add(new ShakeSource { Kick = new Vector3(0, -0.012f, 0), Seconds = 0.14f });
        root.AddChild("thud").With(new ShakeSource { Kick = new Vector3(0, -0.07f, 0), Seconds = 0.3f });

        player._delayBeforeDropping = 0.45f;
        player._timeBetweenDebrisAndDropAnimation = 0.3f;
        // The player and its BumpObject share one GraphPlayer, so bumps and moves reach the same
        // graph. The BumpObject must already be on the piece.
        player.Require<BumpObject>()._animator = player.animator = root.Add(new GraphPlayer { Graph = PlayerGraph.Graph });

        ParticleEmitter Emitter(string name, ParticleEffect effect, float x, float y, int order) =>
            root.AddChild(name).At(x, y).Add(new ParticleEmitter { Effect = effect, SortingOrder = order });
    }
}
