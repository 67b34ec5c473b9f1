/*
 * Holds both halves of the arrival: Build makes the set, and Arrival is the clip that moves it.
 * They meet through names, since the clip finds "door", "guest", "furniture" and the rest by the
 * names that Build gives them, so a rename must be made in both. TransitionScene puts the set on
 * its screen and plays the clip in its own graph, together with its "night" cover. Guest is the
 * gatecrasher's share of the clip, merged into Arrival and timed on the same scale.
 */
using Gridlark.Content.Audio;
using Gridlark.Content.Player;
using Gridlark.Transitions;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Content.Transition;

/// <summary>The duct spits the gatecrasher out in front of a padded door, and the party behind it lets them in.</summary>
internal static class Landing
{
    public static SceneObject Build()
    {
        var root = new SceneObject("landing");
        root.AddChild(Brickwork.Build());
        root.AddChild("wash").At(1, 0).With(new GlowLight { Colour = Colour.Hex("#7554dc80"), Size = 11 });
        Put("floor", 0, -1.8f);
        root.AddChild("tag").At(-0.9f, 0.2f).Scaled(2.6f)
            .With(new SpriteView { Sprite = Sprites.Get("props/marks/graffiti"), Colour = Colour.Hex("#a890d0") });
        Put("doorway", 2.6f, -1.8f);
        Put("sign", 2.6f, 2.75f);
        Put("spill", 2.6f, -1.8f).Additive = true;
        // The door's ScaleX keys squeeze it about its own origin, so it is placed 150 drawing
        // units to the right of the doorway's middle to swing from there.
        Put("door", 2.6f + 150 / ArtIndex.DrawingUnits, -1.8f);

        // Groups the props under one parent so that a single tint in the clip colours them all.
        var furniture = root.AddChild("furniture");
        Furnish("props/obstacles/barrel", -5.6f, -2.0f, 1.7f);
        Furnish("props/bin/upright", -4.3f, -2.1f, 1.6f);
        Furnish("props/amp/amp", 5.6f, -2.05f, 2.1f);
        Furnish("props/amp/teal", 5.65f, -0.5f, 1.6f);
        Furnish("props/obstacles/traffic-cone", -6.1f, -3.2f, 1.7f);
        Furnish("props/obstacles/bar-stool", 7.6f, -2.4f, 1.7f);

        root.AddChild("guest").At(-1.6f, -2.5f).Scaled(1.6f).AddChild(PlayerFigure.Build());
        // Stands at the same point as the guest, so the puff rises where the feet land. Move both
        // together.
        root.AddChild("dust").At(-1.6f, -2.5f).Scaled(1.8f)
            .With(new ParticleEmitter { Effect = PlayerEffects.LandingDust with { InWorld = false } });
        Put("spout", -4.3f, 1.9f);

        // One effect player serves both the door and the crowd components.
        var sound = root.Add(Sounds.Effect());
        return root
            .With(new DoorTransitionDoor { _playSfx = sound })
            .With(new LevelSelectTransitionAudio { _playSfx = sound, _oneShots_First = [0, 2, 4, 6, 8], _oneShots_Second = [1, 3, 5, 7, 9] });

        // The figure is placed relative to the furniture group, which itself sits at the landing's
        // origin, so these numbers can be read alongside those of Put.
        void Furnish(string rig, float x, float y, float scale) => furniture.AddChild(Rigs.Build(rig)).At(x, y).Scaled(scale);

        // The part's name is both the child's name, which the clip looks up, and the file name of
        // its sprite. The view is returned so that a caller can change it, as the spill of light
        // does.
        SpriteView Put(string part, float x, float y) =>
            root.AddChild(part).At(x, y).Add(new SpriteView { Sprite = Sprites.Get($"transition/landing/{part}") });
    }

    /// <summary>
    /// Key times are fractions of 2.5 seconds. The guest lands at 0.2 (0.5 s), the door starts to
    /// open at 0.36 (0.9 s) and slams at 0.83 (about 2.1 s), where the whole set jolts. The sound
    /// and dust events repeat those same fractions, so a key that moves must take its event with
    /// it.
    /// </summary>
    public static Clip Arrival => Clip.Once(2.5)
        .Hide("vent")
        .Fade("night", (0, 1), (0.06, 0), (0.92, 0), (1, 1))
        .Turn("spout", (0.04, 0), (0.08, -2), (0.14, 1.5), (0.2, -0.6), (0.28, 0))
        .Tint("furniture", Colour.Hex("#9a84d0"))
        .Hide("furniture/rim")
        .Scale("cone", 1.12, 1, 1.12, 1, 1.12, 1, 1.12, 1, 1.12, 1, 1.12)
        .With(Guest)
        .ScaleX("door", (0.36, 1), (0.46, -0.4, Ease.OutBack), (0.78, -0.36), (0.83, 1, Ease.InCubic))
        .Fade("spill", (0.36, 0), (0.44, 1), (0.79, 1), (0.83, 0))
        .MoveY("landing", (0.83, 0), (0.84, -0.06), (0.87, 0.03), (0.9, 0))
        .Spin("sign", -1.5)
        .Event(0.2, graph => graph.Owner.FindInChildren("dust")?.Require<ParticleEmitter>().Play())
        .Event<Play2DSFX>(0.2, sound => sound.PlayAudioClip("sfx_player_push"))
        .Event<LevelSelectTransitionAudio>(0.2, crowd => crowd.OneShotAudioSequence())
        .Event<DoorTransitionDoor>(0.36, door => door.PlaySFX_DoorOpen())
        .Event<LevelSelectTransitionAudio>(0.36, crowd => crowd.PlaySFX_CrowdAmbience())
        .Event<DoorTransitionDoor>(0.83, door => door.PlaySFX_DoorClose());

    /// <summary>
    /// Positions are offsets from where Build stands the guest: at x -1.6, a MoveX of 4.1 ends at
    /// 2.5, in front of the doorway at 2.6. "guest" carries the path and "guest/body" the tumble,
    /// squash and steps, so the two can be tuned apart. The body's bobs peak at 0.58, 0.64 and 0.7,
    /// the same times as the leg swings. The fade ends at 0.8, before the door shuts at 0.83.
    /// </summary>
    private static Clip Guest => Clip.Still
        .As((0, "fall"), (0.2, "dazed"), (0.47, "right"), (0.7, "back"))
        .Choose("face", (0, "surprised"), (0.2, "dazed"), (0.41, "surprised"), (0.47, "happy"))
        .Show("guest", 0.05, 0.8)
        .Show("guest/shadow", 0.2, 0.72)
        .MoveX("guest", (0.05, -2.6), (0.2, 0, Ease.OutSine), (0.54, 0), (0.72, 4.1, Ease.InOutSine))
        .MoveY("guest", (0.05, 3.5), (0.2, 0, Ease.InQuad), (0.6, 0), (0.78, 0.75))
        .Scale("guest", (0.05, 0.5), (0.14, 1), (0.68, 1), (0.8, 0.82))
        .Fade("guest", (0.75, 1), (0.8, 0))
        .Turn("guest/body", (0.05, -70), (0.2, 0), (0.5, 0), (0.53, 12), (0.58, -14), (0.7, -4), (0.74, 0))
        .Squash("guest/body", (0.18, 1.2), (0.22, 0.66), (0.28, 1.08), (0.34, 1), (0.46, 0.85), (0.5, 1.1), (0.54, 0.9), (0.58, 1))
        .MoveY("guest/body", (0.55, 0), (0.58, 0.1), (0.61, 0), (0.64, 0.1), (0.67, 0), (0.7, 0.1), (0.73, 0), (0.76, 0.08), (0.79, 0))
        .Turn("side/leg-l", (0.54, 0), (0.58, 62), (0.64, -14), (0.7, 62))
        .Turn("side/leg-r", (0.54, 0), (0.58, -52), (0.64, 26), (0.7, -52))
        .Turn("guest/head", (0.2, 0), (0.27, 9), (0.34, -8), (0.41, 0))
        .Spin("star-1", 4)
        .Spin("star-2", -4)
        .Spin("star-3", 4);
}
