/*
 * Each Dress overload turns a bare exit into a finished hatch and returns the same exit. Hatch
 * does the shared work first: it hooks the pictures to the exit's events, sets the animator and
 * hands back the rig, which the overload then searches for its own parts. From there the graph
 * runs the hatch, and the "exitOpen" trigger takes it from any state into a clip made by Swinging.
 * Event handlers are added and not removed here, so an exit should be dressed only once, even if
 * it is pooled and used again.
 */
using Gridlark.Content.Audio;
using Gridlark.Content.Player;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Content.Floors;

/// <summary>The hatches, which open and slam in time with the player's outros.</summary>
internal static class HatchLooks
{
    private static AnimationGraph Plain => field ??= new AnimationGraph("Hatch", layer =>
    {
        layer.State("shut", Beckoning).InStep();
        // The graffiti starts to fade in at 0.16, well before the door moves at 0.52.
        var opening = Swinging(Exit.ExitDelay, opens: 0.52, shuts: 0.9).Event<Exit>(0.16, exit => exit.VexaGraffitiFadeIn());
        layer.AnyTo(layer.State("opening", opening), 0).On("exitOpen");
    });

    private static AnimationGraph Secret => field ??= new AnimationGraph("Secret hatch", layer =>
    {
        layer.State("shut", Secrets.Glinting).OutOfStep();
        // Half the plain hatch's time, with the hint hidden so that the glint does not play over
        // an open hatch.
        layer.AnyTo(layer.State("opening", Swinging(Exit.ExitDelay / 2, opens: 0.24, shuts: 0.84).Hide("hint")), 0).On("exitOpen");
    });

    /// <summary>
    /// "powered" is a lasting switch and not a trigger. Springing leads only to live, so power lost
    /// during its quarter second is acted on once live is reached, by way of dying and back to
    /// dead.
    /// </summary>
    private static AnimationGraph Powered => field ??= new AnimationGraph("Powered hatch", layer =>
    {
        const string powered = "powered";

        // Shared by live and springing, so the hatch looks the same when one hands over to the
        // other.
        Clip open = Clip.Still.ScaleY("door", 0).Show("lid").Show("glow").Show("beam").Show("rays").Show("bulb-glow");
        GraphState dead = layer.State("dead");
        GraphState live = layer.State("live", Clip.Loop(2 * Tempo.BeatSeconds).With(open).Fade("glow", 1, 0.6, 1, 0.6).Scale("rays", 1.15, 0.95, 1.15, 0.95));
        Clip springing = Clip.Once(0.25).With(open).ScaleY("lid", (0, 0), (1, 1, Ease.OutBack)).Event<Exit>(0, exit => exit.sfx.PlayAll("sfx_power_on", "sfx_sparkplug_hatch_whoosh"));
        Clip dying = Clip.Once(0.12).ScaleY("door", 0, 1).Event<Exit>(0, exit => exit.sfx.PlayAll("sfx_power_off"));
        dead.To(layer.State("springing", springing).Then(live, 0), 0).When(powered);
        live.InStep().To(layer.State("dying", dying).Then(dead, 0), 0).Unless(powered);
        // This hatch already stands open, so opens is -0.5: the opening keys fall before the clip
        // begins, and what is left to see is the slam at 0.84.
        layer.AnyTo(layer.State("slamming", Swinging(Exit.ExitDelay / 2, opens: -0.5, shuts: 0.84).Show("rays").Show("bulb-glow")), 0).On("exitOpen");
    });

    /// <summary>The party downstairs lifts the door on every beat, and its light gets out.</summary>
    private static Clip Beckoning => Clip.Loop(2 * Tempo.BeatSeconds)
        .Show("glow")
        .Fade("glow", 1, 0.55, 1, 0.55)
        .ScaleY("door", (0, 0.98), (0.07, 0.88), (0.3, 1), (0.5, 0.98), (0.57, 0.92), (0.8, 1));

    public static Exit Dress(Exit exit, Exit.ExitMaterialTypes material)
    {
        var hatch = Hatch(exit, material == Exit.ExitMaterialTypes.Wood ? "wood" : "metal", material, Plain);
        // Hung on the door so that it flattens with it. The rig must have a part called "door", or
        // this throws.
        var tag = hatch.FindInChildren("door")!.AddSprite("graffiti", "props/marks/graffiti", order: 100).Owner.At(0, -0.24f);
        exit._graffitiAlphaController_FadeIn = tag.Unseen(exit, fadeSeconds: 0.3f);
        return exit;
    }

    /// <summary>Nothing but a faint seam and a glint, until the player stands on it.</summary>
    public static ExitSecret Dress(ExitSecret exit)
    {
        // Unseen covers the rig alone. The hint goes on the rig's parent, beside it, and so stays
        // visible while the hatch is not.
        var hatch = Hatch(exit, "secret", Exit.ExitMaterialTypes.Wood, Secret);
        exit._alphaFadeController = hatch.Unseen(exit, fadeSeconds: 0.2f);
        Secrets.AddHint(hatch.Parent!);

        var found = exit.Owner.Add(Sounds.Effect("sfx_secret_found"));
        exit.OnSiblingAttached += (cell, piece) =>
        {
            // A player put down while the cell is still loading has not found anything, so there
            // is no chime.
            if (cell.cellFullyLoaded && piece.Is(PuzzlePieceType.PlayerCharacter_1))
                found.PlayAudio();
        };
        return exit;
    }

    /// <summary>Shut and dark until it has power; then it stands open with its bulb lit.</summary>
    public static ExitSwitch Dress(ExitSwitch exit)
    {
        var hatch = Hatch(exit, "powered", Exit.ExitMaterialTypes.Metal, Powered);
        // The spark only flips the switch that the graph reads. Hatch has to have run by then, as
        // it sets the animator.
        exit.Owner.Add(new ExitSpark
        {
            _exitScr = exit,
            _sprRend_Bulb = hatch.FindInChildren("bulb")!.GetInChildren<SpriteView>(),
            _col_BulbActive = Colour.Hex("#ffe98a"),
            _col_BulbInactive = Colour.Hex("#6a6488"),
            OnAttach = { () => exit.animator!.SetBool("powered", true) },
            OnDetach = { () => exit.animator!.SetBool("powered", false) },
        });
        return exit;
    }

    /// <summary>Opens, lets the player through and slams. Times are fractions of the clip.</summary>
    public static Clip Swinging(double seconds, double opens, double shuts)
    {
        // A swing lasts 0.07 seconds whatever the clip's length, so it is turned into a fraction:
        // 0.1 of a clip of 0.7 seconds. Keep shuts + swing at 1 or below, or the clip ends before
        // the door is down.
        var swing = 0.07 / seconds;
        // Door and lid take turns. With opens 0.52, shuts 0.9 and a swing of 0.1, the door
        // flattens by 0.62, the lid rises from there to 0.82, folds between 0.9 and 0.95, and the
        // door is back at 1.
        return Clip.Once(seconds)
            .ScaleY("door", (opens, 1), (opens + swing, 0, Ease.InQuad), (shuts + swing / 2, 0), (shuts + swing, 1, Ease.Linear))
            .Show("lid", opens + swing, shuts + swing / 2)
            .ScaleY("lid", (opens + swing, 0), (opens + 3 * swing, 1, Ease.OutBack), (shuts, 1), (shuts + swing / 2, 0, Ease.Linear))
            .Show("glow")
            .Show("beam", opens + swing, shuts + swing / 2)
            .Scale("glow", (opens, 1), (opens + 2 * swing, 1.35), (shuts, 1.35), (1, 0.9))
            .Event<Exit>(opens, exit =>
            {
                exit.PlayExitHatchSFX();
                exit.PlayExitHatchOpenSFX();
                exit.PlayExitHatchWoodOpenSFX();
            })
            .Event<Exit>(shuts + swing / 2, exit =>
            {
                // Timed to the moment the lid has folded away and the door starts to fill the
                // hole.
                exit.PlayExitHatchCloseSFX();
                exit.PlayHatchDustParticles();
            });
    }

    private static SceneObject Hatch(Exit exit, string rig, Exit.ExitMaterialTypes material, AnimationGraph graph)
    {
        // It stays until it is taken off the grid, to be seen slamming as the lights go down.
        var look = exit.Owner.With(new Upright()).AddChild("look").Inactive();
        exit.showPiece.Add(() => look.SetActive(true));
        // Bound to the return to the pool, where WhileShown would use hidePiece and drop the hatch
        // too early.
        exit.returnToPoolEvent.Add(() => look.SetActive(false));

        exit._matType = material;
        exit._exitSfx = exit.Require<Play2DSFX>();
        exit._particle_HatchDust = look.AddChild("dust").At(0, -0.2f)
            .Add(new ParticleEmitter { Effect = PlayerEffects.LandingDust, SortingOrder = 3 });
        // On the exit itself and not on the look, so that deactivating the pictures does not
        // deactivate the player.
        exit.animator = exit.Owner.Add(new GraphPlayer { Graph = graph });
        exit.Owner.Add(new FootstepMaterial
        {
            _puzzlePiece = exit,
            _type = material == Exit.ExitMaterialTypes.Wood ? FootstepMaterial.MaterialTypes.Wood : FootstepMaterial.MaterialTypes.Metal,
        });
        return look.AddChild(Rigs.Build($"props/exit/{rig}"));
    }
}
