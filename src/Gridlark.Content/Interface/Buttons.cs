using Gridlark.UI;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraUI;

namespace Gridlark.Content.Interface;

/// <summary>Builders for things to press. A control's object is named after its string key.</summary>
public static class Buttons
{
    extension(SceneObject parent)
    {
        /// <summary>An ink plate that turns into a pink sticker when selected.</summary>
        public NuvraUIButton Button(string key, Action? onPress = null, float width = 480)
        {
            var look = parent.NewControl(key, new PushButton(), width, 84);
            look.Face.Plate("button");

            var lit = look.AddLitLayer();
            lit.Halo(HouseColours.Pink.WithAlpha(0.55f));
            look.extent = lit.Plate("button-lit").Require<AnchoredRect>();
            look.pulse = lit.Picture("ui/parts/marker").Pin(Anchor.MiddleLeft, 24).Transform;

            look.caption = look.Face.Label(key, Lettering.Button).Fill(new Margins(66, 8));
            (look.captionColour, look.litCaptionColour) = (HouseColours.Lilac, HouseColours.Pale);
            (look.litScale, look.litTilt) = (1.07f, 1.5f);
            return look.AsButton(onPress);
        }

        /// <summary>A round pink arrow for the pointer. The selection passes it by: give the keys another way.</summary>
        public NuvraUIButton Arrow(string name, MoveDirection direction, Action? onPress = null, float size = 80)
        {
            var look = parent.NewControl(name, new PushButton { Navigation = Navigation.None }, size, size);
            look.AddLitLayer().Picture("ui/parts/ring", size / 80);

            var heading = direction.ToVector();
            var arrow = look.Face.Picture("ui/parts/arrow", size / 80);
            if (direction.IsHorizontal())
                arrow.Transform.LocalScale = new Vector3(heading.X, 1, 1);
            else
                arrow.Tilted(90 * heading.Y);

            (look.litScale, look.pressSound) = (1.15f, InterfaceSounds.Tick);
            return look.AsButton(onPress);
        }

        /// <summary>Makes a button of any art: build that under the button's face. It glows and swells when selected.</summary>
        public NuvraUIButton Hotspot(string name, float width, float height, Action? onPress = null)
        {
            var look = parent.NewControl(name, new PushButton(), width, height);
            var lit = look.AddLitLayer();
            lit.Halo(HouseColours.Gold.WithAlpha(0.7f));

            var marker = lit.Box("Marker").Pin(Anchor.UpperCenter, 0, 34);
            marker.Picture("ui/parts/marker", 1.5f).Tilted(-90).Colour = HouseColours.Gold;
            look.pulse = marker.Transform;
            return look.AsButton(onPress);
        }

        /// <summary>What every control starts from: a rectangle, a face to build on, a look and a voice.</summary>
        public ControlLook NewControl(string name, Control control, float width, float height)
        {
            control.SelectOnHover = true;

            var node = parent.Box(name, width, height).With(control);
            var voice = node.Add(new Play2DSFX { playOneShot = true });
            return node.Add(new ControlLook { face = node.Box("Face").Fill().Add<FadeGroup>(), voice = voice });
        }
    }

    extension(Component control)
    {
        /// <summary>The child that holds all that is seen of a control of the kit.</summary>
        public SceneObject Face => control.Require<ControlLook>().face.Owner;
    }

    extension(ControlLook look)
    {
        /// <summary>Adds the layer that shows while the control is selected, in front of what the face has so far.</summary>
        public SceneObject AddLitLayer()
        {
            look.lit = look.Face.Box("Lit").Fill().Add<FadeGroup>();
            return look.lit.Owner;
        }

        /// <summary>Finishes a control that is a <see cref="PushButton"/>. It sinks while the pointer holds it down.</summary>
        public NuvraUIButton AsButton(Action? onPress = null)
        {
            look.Face.With(new ElementProperties()).Add(new InteractionElementPosition
            {
                position_TweenDefault = true,
                position_Default = Vector3.Zero,
                position_TweenOnPointerDown = true,
                position_OnPointerDown = new Vector3(2, -4, 0),
                tweenSeconds = 0.05f,
                curve_Default = Ease.OutQuad,
                useUnscaledTime = true,
            });

            var button = look.Owner.Add<NuvraUIButton>();
            button.Btn.Clicked.Add(look.Press);
            if (onPress is not null)
                button.Btn.Clicked.Add(onPress);

            return button;
        }
    }

    extension(NuvraUIButton button)
    {
        /// <summary>Makes it sound like a step back.</summary>
        public NuvraUIButton GoingBack()
        {
            button.Require<ControlLook>().pressSound = InterfaceSounds.Back;
            return button;
        }
    }
}
