using Gridlark.Beat;
using Gridlark.Content.Looks;
using Gridlark.Dressing;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Content.Decor;

/// <summary>A room being dressed. Places are pixels of the <see cref="RoomFrame"/>, and later things stand in front.</summary>
internal sealed class RoomSet
{
    /// <summary>Beneath everything else in the lighting layer, whose orders count the room's props from 1.</summary>
    private const int LampOrder = 0;

    private readonly RoomStyle _style;

    public RoomSet(RoomStyle style)
    {
        _style = style;
        Root = new SceneObject($"Decor ({style.Folder})").With(new Upright());
        Root.AddChild("Backdrop")
            .Add(new SpriteView { Sprite = Sprites.Get(style.Art("backdrop")), SortingLayer = SortingLayers.Backdrop, Opaque = true });
    }

    public SceneObject Root { get; }

    /// <summary>Where the crowd may not stand.</summary>
    public List<Rect> KeptClear { get; } = [];

    /// <summary>A picture behind the crowd.</summary>
    public Prop Prop(string name, float x, float y) => new(Root, new SpriteView { Sprite = Picture(name) }, SortingLayers.Decor, x, y);

    /// <summary>A light among the props.</summary>
    public Prop Glow(string name, float x, float y) => new(Root, Light(name), SortingLayers.Decor, x, y);

    /// <summary>A light that falls on the crowd too, but never on the grid.</summary>
    public Prop Haze(string name, float x, float y) => new(Root, Light(name), SortingLayers.Lighting, x, y);

    /// <summary>A lamp and its beam, swinging about a tilt.</summary>
    /// <param name="reach">The beam's size, as a fraction of its picture's.</param>
    public void Spot(float x, float y, string colour, float tilt, float swing, float seconds, float reach = 0.85f)
    {
        var light = Colour.Hex(colour);
        var lamp = new SpriteView { Sprite = Picture("lamp"), Colour = Colour.Lerp(light, Colour.White, 0.6f) };
        new Prop(Root, lamp, SortingLayers.Lighting, x, y).Tilted(tilt).Sways(swing, seconds);

        // Every lamp hangs behind every light, so that the beams and flares of a room are drawn together.
        lamp.SortingOrder = LampOrder;

        var beam = Haze("beam", x, y).Coloured(colour).Tilted(tilt).Sized(reach).Sways(swing, seconds).Throbs(0.72f);
        beam.Picture.At(0, -22 / reach / RoomFrame.PixelsPerUnit).AddChild("flare").Scaled(0.5f / reach).Add(new SpriteView
        {
            Sprite = Picture("glow"),
            Colour = light,
            Additive = true,
            SortingLayer = SortingLayers.Lighting,
            SortingOrder = Root.Children.Count,
        });
    }

    /// <summary>A faint wash over the tiles themselves, under everything that stands on them.</summary>
    public Prop FloorLight(float x, float y, string colour)
    {
        var view = Light("glow");
        var wash = new Prop(Root, view, SortingLayers.Floor, x, y).Coloured(colour).Sized(3.4f, 2.5f);
        view.SortingOrder = FloorLooks.LightOrder;
        return wash;
    }

    /// <summary>A pool of light on the ground in each beat's own colour.</summary>
    public void BeatPool(float x, float y, float strength)
    {
        var view = Light("glow");
        view.Colour = Colour.White.WithAlpha(strength);
        view.Paint = new Paint("Beat pool").With(PaintProperty.BaseColour, Colour.Clear);
        new Prop(Root, view, SortingLayers.Lighting, x, y).Sized(2, 1.3f).Picture.Add(new DanceFloorLight { _spr = view });
    }

    /// <summary>Particles that never stop, or with a <see cref="ParticleEffect.Burst"/>, that come on the beat.</summary>
    public void Particles(ParticleEffect effect, float x, float y, string layer = SortingLayers.Lighting)
    {
        var emitter = new ParticleEmitter { Effect = effect with { InWorld = false }, PlayOnEnable = effect.Loops };
        var holder = new Prop(Root, emitter, layer, x, y).Picture;
        if (!effect.Loops)
            holder.Add(new SpawnParticleOnBeat { _particles = emitter });
    }

    /// <summary>A ribbon of light through some pixels, with swellings that run along it.</summary>
    public void Ribbon(string colour, float width, params (float X, float Y)[] points)
    {
        var shape = new SplineShape([.. points.Select(point => RoomFrame.ToUnits(point.X, point.Y))])
        {
            Sprite = Sprite.Glow,
            Colour = Colour.Hex(colour),
            Width = width / RoomFrame.PixelsPerUnit,
            Additive = true,
        };
        new Prop(Root, shape, SortingLayers.Decor, RoomFrame.Width / 2, RoomFrame.Height / 2)
            .Picture.Add(new SplineNodePulsator { speed = 0.5f });
    }

    /// <summary>Somebody's drink: a different one on each visit.</summary>
    public void Drink(float x, float y, params string[] kinds)
    {
        var spot = Root.AddChild("Drink").AtPixel(x, y);
        spot.Add(new DrinkRandomiser { _drinks = [.. kinds.Select(Glass)] });

        SceneObject Glass(string kind) => spot.AddChild(kind).With(new SpriteView
        {
            Sprite = Sprites.Get($"rooms/shared/drinks/{kind}"),
            Colour = Colour.Lerp(_style.LightAt(x), Colour.White, 0.55f),
            SortingLayer = SortingLayers.Decor,
            SortingOrder = Root.Children.Count,
        });
    }

    /// <summary>A camera that watches the player. It hangs the right way up when it is to the right of the grid.</summary>
    public void SecurityCamera(float x, float y)
    {
        Part("mount");
        Part("body").Tilted(155).Anchor.Add(new SecurityCameraFollowPlayer { _smoothDampSpeed = 0.35f, _angleOffset = 180 });

        Prop Part(string name) => new(
            Root,
            new SpriteView
            {
                Sprite = Sprites.Get($"rooms/shared/camera/{name}"),
                Colour = Colour.Lerp(_style.LightAt(x), Colour.White, 0.5f),
                FlipY = name == "body",
            },
            SortingLayers.Decor,
            x,
            y);
    }

    /// <summary>A ring of runners, and a gap in the crowd for them.</summary>
    public void CirclePit(float x, float y)
    {
        Root.AddChild(Crowds.CirclePit(_style, x, y));
        KeptClear.Add(new Rect(x - 200, y - 90, 400, 290));
    }

    private Sprite Picture(string name) => Sprites.Find(_style.Art($"props/{name}")) ?? Sprites.Get($"rooms/shared/light/{name}");

    private SpriteView Light(string name) => new() { Sprite = Picture(name), Additive = true };
}
