/*
 * Builds setting rows on one shared frame: OptionRow attaches the control and draws its plate, lit
 * layer and caption, then each public builder adds its own parts. OptionRow has to run first,
 * because the later steps build on the owner and face that it provides. Change callbacks may be
 * null, and otherwise join the control's own event once its parts are in place. Settings are
 * placed by offsets from the row's right edge, so their widths and the caption's margin must
 * change together.
 */
using Gridlark.UI;
using Tamberlyn.Engine.Text;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Settings;
using Tamberlyn.NuvraUI;

namespace Gridlark.Content.Interface;

/// <summary>Builders for the rows of a list of options: a name on the left, and the thing to set on the right.</summary>
public static class OptionRows
{
    public const float Width = 1040;

    private const float Height = 76;
    private const float SettingWidth = 460;
    private const float Edge = 36;

    private static readonly Lettering Value = Lettering.Name with { Size = 30, Colour = HouseColours.Gold };

    extension(SceneObject parent)
    {
        public NuvraUIToggle Toggle(string key, Action<bool>? onChange = null, float width = Width)
        {
            var toggle = new ToggleButton();
            var look = parent.OptionRow(key, toggle, width, settingWidth: 140);

            // The offset comes to -24, which stands the switch 12 nearer the row's edge than a
            // well.
            var track = look.Face.Picture("ui/parts/switch-off").Pin(Anchor.MiddleRight, 12 - Edge).Owner;
            var whenOn = track.Picture("ui/parts/switch-on").Owner.Add<FadeGroup>();
            var knob = track.Picture("ui/parts/record", 0.92f).Require<AnchoredRect>();
            look.Owner.Add(new SwitchLook { whenOn = whenOn, knob = knob, knobTravel = 62 });

            if (onChange is not null)
                toggle.Changed.Add(onChange);

            return look.Owner.Add<NuvraUIToggle>();
        }

        /// <summary>A fader from 0 to 1 over twenty lamps.</summary>
        /// <param name="withReadout">Leaves room for a number on its right: the label that <c>Readout</c> gives.</param>
        public NuvraUISlider Slider(string key, Action<float>? onChange = null, bool withReadout = false, float width = Width)
        {
            var slider = new ValueSlider { KeyStep = 0.05f };
            var look = parent.OptionRow(key, slider, width);
            var readoutWidth = withReadout ? 86 : 0;

            // The readout's room comes out of the well, whose left edge stays put. Measured from
            // the row's right edge, the well spans 496 to 36 without a readout and 496 to 122 with
            // one; the number then takes 114 to 36, a gap of 8.
            var well = look.Face.Box("Well", SettingWidth - readoutWidth, 48).Pin(Anchor.MiddleRight, -Edge - readoutWidth);
            well.Plate("well");
            var track = well.Picture("ui/parts/lamps").Fill(new Margins(24, 13));
            track.Colour = HouseColours.Violet.WithAlpha(0.3f);
            // These lamps fill the dim violet ones that they are a child of, so both copies line
            // up lamp for lamp.
            look.Owner.Add(new FaderLook { lamps = track.Owner.Picture("ui/parts/lamps").Fill(), voice = look.voice });
            slider.Track = track.Require<AnchoredRect>();
            slider.Handle = track.Owner.Picture("ui/parts/fader").Require<AnchoredRect>();

            if (withReadout)
                look.Face.Text("Readout", Value with { Alignment = Anchor.MiddleRight }).Sized(78, 48).Pin(Anchor.MiddleRight, -Edge);

            if (onChange is not null)
                slider.Changed.Add(onChange);

            return look.Owner.Add<NuvraUISlider>();
        }

        /// <summary>A value between two arrows, named "Previous" and "Next", for you to wire.</summary>
        public OptionStepper Stepper(string key, float width = Width)
        {
            var stepper = new OptionStepper();
            var well = parent.OptionRow(key, stepper, width).AddWell();
            // Margins of 60 keep the text clear of the arrows. Their box is 8 wider than the well
            // and shifted by 4, so each arrow of 58 overhangs the well by 4 and covers 54 of it.
            stepper.value = well.Text("Value", Value).Fill(new Margins(60, 4));

            // The arrows are controls of their own, so they stay out of the row's face.
            var arrows = stepper.Owner.Box("Arrows", SettingWidth + 8, Height).Pin(Anchor.MiddleRight, 4 - Edge);
            stepper.previous = arrows.Arrow("Previous", MoveDirection.Left, size: 58).Pin(Anchor.MiddleLeft);
            stepper.next = arrows.Arrow("Next", MoveDirection.Right, size: 58).Pin(Anchor.MiddleRight);
            stepper.Owner.Add<NuvraUIButton>();
            return stepper;
        }

        /// <summary>A stepper that a cycler drives.</summary>
        public T Cycler<T>(string key, T cycler, float width = Width)
            where T : ButtonCycler
        {
            var stepper = parent.Stepper(key, width);
            (cycler.leftButton, cycler.rightButton, cycler.label) = (stepper.previous, stepper.next, stepper.value);
            return stepper.Owner.Add(cycler);
        }

        /// <summary>A value that opens a list. Its entries are named after their options.</summary>
        public DropDown DropDown(string key, Action<int>? onChange = null, float width = Width)
        {
            // The lambda captures this variable, not its value, since the label can only be made
            // once OptionRow has provided a face. Showing a caption before the assignment below
            // would fail on null.
            TextLabel caption = null!;
            var dropDown = new DropDown { ShowCaption = text => caption.Text = text, ListTemplate = OptionList, EntryTemplate = ListEntry };
            var look = parent.OptionRow(key, dropDown, width);

            var well = look.AddWell();
            caption = well.Text("Value", Value).Fill(new Margins(60, 4));
            well.Picture("ui/parts/caret").Pin(Anchor.MiddleRight, -16);
            look.AsButton();

            if (onChange is not null)
                dropDown.Changed.Add(onChange);

            return dropDown;
        }

        /// <summary>A row that is simply pressed. Pin whatever belongs on its right to its face.</summary>
        public NuvraUIButton RowButton(string key, Action? onPress = null, float width = Width) =>
            parent.OptionRow(key, new PushButton(), width, settingWidth: 0).AsButton(onPress);

        private ControlLook OptionRow(string key, Control control, float width, float settingWidth = SettingWidth)
        {
            var look = parent.NewControl(key, control, width, Height);
            look.Face.Plate("row");

            var lit = look.AddLitLayer();
            lit.Halo(HouseColours.Violet.WithAlpha(0.6f));
            look.extent = lit.Plate("row-lit").Require<AnchoredRect>();

            // The caption stops 16 short of the setting. By default the right margin is 36 + 460 +
            // 16 = 512, which leaves 1040 - 72 - 512 = 456 for the text.
            var margins = new Margins(72, 8, Edge + settingWidth + 16, 8);
            look.caption = look.Face.Label(key, Lettering.Name with { Alignment = Anchor.MiddleLeft }).Fill(margins);
            (look.captionColour, look.litCaptionColour, look.litScale) = (HouseColours.Lilac, HouseColours.Pale, 1.008f);
            return look;
        }
    }

    extension(NuvraUISlider slider)
    {
        // Needs a slider built with withReadout, as otherwise there is no such label. The name
        // must match the one that Slider gives it.
        public TextLabel Readout => slider.Face.Find("Readout")!.Require<TextLabel>();
    }

    private static SceneObject AddWell(this ControlLook look)
    {
        var well = look.Face.Box("Well", SettingWidth, 48).Pin(Anchor.MiddleRight, -Edge);
        well.Plate("well");
        return well;
    }

    private static SceneObject OptionList()
    {
        // Matches the well's width and right edge, and starts one row height down to leave the row
        // in view. The height of 0 gives way to the vertical fit, which follows the entries.
        var rect = AnchoredRect.At(Anchor.UpperRight, -Edge, -Height, SettingWidth, 0);
        (rect.Fit, rect.CatchesPointer) = (Axes.Vertical, true);

        var list = new SceneObject("Options").With(rect).With(new ColumnLayout { Stretch = true, Padding = 10 });
        list.Plate("list");
        return list;
    }

    private static PushButton ListEntry(string option)
    {
        var entry = new PushButton { Navigation = new Navigation(NavigationMode.Vertical, Wrap: true) };
        // A width of 0 is enough because the list's column stretches its entries: 460 less a
        // padding of 10 each side gives 440.
        var look = new SceneObject().NewControl(option, entry, 0, 54);
        look.AddLitLayer().Picture("ui/plates/pill").Fill().Colour = HouseColours.Pink;
        // Text, unlike Label, shows the option as given and does not treat it as a translation
        // key.
        look.caption = look.Face.Text("Option", Value, option).Fill(new Margins(16, 4));
        (look.captionColour, look.litCaptionColour, look.litScale) = (HouseColours.Lilac, HouseColours.Pale, 1.01f);
        look.AsButton();
        return entry;
    }
}
