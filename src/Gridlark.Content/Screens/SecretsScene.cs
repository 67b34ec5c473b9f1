/*
 * Builds the cash machine close up and wires it to KonamiCode, which takes the inputs and raises
 * an event for each one it counts. Clicks on the drawn keys are broadcast as inputs, and the light
 * and sound of a key answer KonamiCode's event. Its two larger events set the Awake and Printed
 * flags of the animator, play a sound and refresh the counter. CashMachineMemory sets the same
 * flags, without the sounds, for what was found before.
 */
using Gridlark.Content.Audio;
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.GameState;
using Gridlark.Menus;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraGrid;
using static Gridlark.Menus.KonamiCode;

namespace Gridlark.Content.Screens;

/// <summary>
/// The cash machine in the wall of the front desk, close up, with the count of secrets found. The arrows and the pad's buttons
/// belong to its keys here, so nothing on it holds the selection: a key lights as it is pressed.
/// </summary>
internal static class SecretsScene
{
    /// <summary>
    /// Machine, receipt, note and counter all take their place from this, so the group shifts as
    /// one: the receipt lands at 750, the note at 410 and the counter at 450.
    /// </summary>
    private const float MachineX = -150;
    private static readonly AnimId Awake = "awake";
    private static readonly AnimId Printed = "printed";

    /// <summary>
    /// There are two layers so that the zine's line can appear by its own flag, whatever the
    /// machine's layer is doing. The clips find their targets by name, and texts by their key, so
    /// renaming a box in Build cuts it off from the clip that moves it.
    /// </summary>
    private static AnimationGraph Machine => field ??= new AnimationGraph("Cash machine", layer =>
        {
            var off = layer.State("off", Clip.Still.Hide("on").Hide("receipt"));
            // Key times are fractions of the clip: over 0.6 seconds the light reaches 0.4 at 0.12
            // seconds, dips to 0.2 at 0.18 and then climbs to full, like a tube flickering on.
            var waking = layer.State("waking", Clip.Once(0.6).Show("on", 0.2, 1).Fade("on", (0, 0), (0.2, 0.4), (0.3, 0.2), (1, 1)).Hide("receipt"));
            // The receipt waits 900 below its place for the first 0.4 of the clip, which is 0.48
            // seconds, and then slides up.
            var on = layer.State("on", Clip.Once(1.2).Hide("secrets.off").MoveY("receipt", (0, -900), (0.4, -900), (1, 0, Ease.OutBack)));
            off.To(waking, fade: 0).When(Awake);
            // This step needs no flag, so the machine goes on to its lit state by itself once it
            // has been woken.
            waking.To(on, fade: 0);
        })
        .AdditiveLayer("Zine", layer =>
        {
            var idle = layer.State("idle", Clip.Still.Hide("secrets.zine"));
            layer.State("printed", Clip.Once(0.5).Scale("secrets.zine", (0, 0.6), (1, 1, Ease.OutBack))).While(Printed, idle, fade: 0);
        });

    private static AnimationGraph KeyPress => field ??= new AnimationGraph("Key", layer =>
    {
        var rest = layer.State("rest", Clip.Still.Hide("lit"));
        // The key's top drops by 7 and comes back up while the light fades, and the state then
        // returns to rest by itself, so a press needs only the trigger and no release.
        var pressed = layer.State("pressed", Clip.Once(0.3).Fade("lit", (0, 1), (1, 0)).MoveY("top", (0, -7), (1, 0, Ease.OutQuad))).Then(rest, fade: 0);
        layer.AnyTo(pressed, fade: 0).On("press");
    });

    public static void Build(Scene scene)
    {
        var screen = scene.Add(Panels.Screen("Secrets"));
        var panel = screen.Panel("Cash machine", Entrance.Pop, takesFocus: false).ShownAtStart();
        var root = panel.Owner;
        root.Veil(0.9f);

        var machine = root.Box("Machine", 760, 1000).Pin(Anchor.MiddleCenter, MachineX, -40);
        machine.Picture("front/cashpoint/body");
        var animator = root.Add(new GraphPlayer { Graph = Machine, unscaledTime = true });

        var glass = machine.Box("Glass", 600, 340).Pin(Anchor.MiddleCenter, 0, 140);
        glass.Picture("front/cashpoint/screen-off");
        glass.Label("secrets.off", Lettering.Body with { Font = "tape", Size = 58, Colour = Colour.Hex("#3a8a66") }).Sized(540, 120);
        var lit = glass.Box("on").Fill();
        lit.Picture("front/cashpoint/screen-on");
        lit.Paragraph("secrets.on", 520, Lettering.Body with { Font = "tape", Size = 60, Colour = Colour.Hex("#b8ffd8") }).Pin(Anchor.MiddleCenter, 0, 60);
        // It lies inside the lit glass, so it cannot be seen while that is hidden, even with
        // Printed set.
        var printed = lit.Paragraph("secrets.zine", 520, Lettering.Body with { Font = "tape", Size = 44, Colour = Colour.Hex("#ffd63d") });
        printed.Pin(Anchor.MiddleCenter, 0, -80);

        var lamp = machine.Box("Lamp").Pin(Anchor.MiddleCenter, 0, 415);
        lamp.Picture("front/cashpoint/lamp-off");
        lamp.Box("on").Fill().Picture("front/cashpoint/lamp-on");

        var receipt = root.Box("receipt", 220, 350).Pin(Anchor.MiddleCenter, MachineX + 900, 70).Tilted(4);
        receipt.Picture("front/cashpoint/receipt").Pin(Anchor.UpperCenter);
        receipt.Paragraph("secrets.pin", 180, Lettering.Print with { Font = "tape", Size = 34 }).Pin(Anchor.UpperCenter, 0, -50);

        var code = screen.Add(new KonamiCode
        {
            _input_Up = Actions.CodeUp,
            _input_Down = Actions.CodeDown,
            _input_Left = Actions.CodeLeft,
            _input_Right = Actions.CodeRight,
            _input_B = Actions.CodeB,
            _input_A = Actions.CodeA,
            _swipeInput = InputHub.AddSwipes(root, indicated: false),
        });
        var sfx = root.Add(Sounds.Effect());
        code._event_OnATMSwitchOn.Add(() => animator.SetBool(Awake, true));
        code._event_OnATMSwitchOn.Add(() => sfx.PlayAudioClip("sfx_power_on"));
        code._event_OnCodeEntered.Add(() => animator.SetBool(Printed, true));
        code._event_OnCodeEntered.Add(() => sfx.PlayAudioClip("sfx_ui_unlock"));

        AddKeys(machine, code, sfx);
        var found = AddCounter(root);
        // The two codes count among the secrets, so the number is refreshed as each is entered.
        code._event_OnATMSwitchOn.Add(found.SecretsFoundUpdated);
        code._event_OnCodeEntered.Add(found.SecretsFoundUpdated);

        // A machine that was woken before stays awake.
        root.Add(new CashMachineMemory { cashpoint = SecretCodes.Cashpoint, zineCode = SecretCodes.Handshake, _onAwake = { () => animator.SetBool(Awake, true) }, _onPrinted = { () => animator.SetBool(Printed, true) } });

        var note = root.Box("Note", 260, 260).Pin(Anchor.MiddleCenter, MachineX + 560, 200).Tilted(-6);
        note.Picture("front/cashpoint/note");
        // As tall as the paper below its tape: a longer translation is set smaller rather than run off the note.
        var words = note.Label("secrets.note", Lettering.Print with { Size = 30 }).Sized(220, 190).Pin(Anchor.MiddleCenter, 0, -8);
        words.Wrap = true;

        var close = screen.Unloads(GameScenes.Secrets);
        var back = root.Add(new BackToMainMenuFromSecrets
        {
            _backToMainMenuReference = Actions.Back,
            BackToMainMenu = { close.UnloadScenes, root.Add(Sounds.Effect("sfx_ui_back")).PlayAudio },
        });
        var prompts = root.PromptBar();
        // The Back action already reaches BackToMainMenuFromSecrets above, so this prompt does not
        // listen for it; otherwise one press would run the event twice.
        prompts.Prompt(Actions.Back, "ui.back", back.BackToMainMenu.Invoke, listens: false).GoingBack();
    }

    /// <summary>Four arrows in a cross and the two buttons, each lighting as its input is counted, whatever it came from.</summary>
    private static void AddKeys(SceneObject machine, KonamiCode code, Tamberlyn.NuvraSFX.Play2DSFX sfx)
    {
        var pad = machine.Box("Keys", 640, 300).Pin(Anchor.MiddleCenter, 0, -230);
        // The turn is anticlockwise from an arrow that points up: 90 for left, 180 for down, -90
        // for right. B and A pass null and get their letter instead.
        Key(InputTypes.Up, -150, 70, 0, code._event_OnInputUp);
        Key(InputTypes.Down, -150, -70, 180, code._event_OnInputDown);
        Key(InputTypes.Left, -270, 0, 90, code._event_OnInputLeft);
        Key(InputTypes.Right, -30, 0, -90, code._event_OnInputRight);
        Key(InputTypes.B, 130, -20, null, code._event_OnInputB);
        Key(InputTypes.A, 260, 40, null, code._event_OnInputA);

        void Key(InputTypes input, float x, float y, float? arrow, EventList counted)
        {
            var key = pad.Hotspot(input.ToString(), 120, 104);
            key.Owner.Pin(Anchor.MiddleCenter, x, y);
            // Without this the arrow inputs would also move the selection from key to key.
            key.Btn.Navigation = Navigation.None;
            var top = key.Face.Box("top").Fill();
            top.Picture("front/cashpoint/key");
            if (arrow is { } turn)
                top.Picture("front/cashpoint/arrow").Tilted(turn).Pin(Anchor.MiddleCenter, 0, 2);
            else
                top.Text("letter", Lettering.Title with { Size = 52, Colour = HouseColours.Ink, Outline = default, Shadow = default }, input.ToString()).Pin(Anchor.MiddleCenter, 0, 2);

            key.Face.Box("lit").Fill().Picture("front/cashpoint/key-lit");
            var press = key.Face.Add(new GraphPlayer { Graph = KeyPress, unscaledTime = true });
            var onScreen = key.Owner.Add(new KonamiInput { _input = input });
            // The click only sends the input. The light and the sound hang on the event for a
            // counted input, so arrows, swipes and clicks are answered the same way and a click
            // does not light its key twice.
            key.Btn.Clicked.Add(onScreen.BroadcastKonamiInput);
            counted.Add(() => press.SetTrigger("press"));
            counted.Add(() => sfx.PlayAudioClip("sfx_ui_code_tap"));
        }
    }

    private static SecretsFound AddCounter(SceneObject root)
    {
        var plate = root.Box("Counter", 420, 120).Pin(Anchor.MiddleCenter, MachineX + 600, -160).Tilted(3);
        plate.Picture("front/cashpoint/counter");
        plate.Label("secrets.found", Lettering.Eyebrow).Pin(Anchor.MiddleCenter, 0, 92);
        var count = plate.Text("Count", Lettering.Neon with { Font = "tape", Size = 80, Glow = default });

        // The rooms are copied into an array once, since both groups below filter the same list.
        var world = GameManager.SelectedWorld.Puzzles.ToArray();
        return root.Add(new SecretsFound
        {
            secretRooms = Group(world, GamePuzzleData.RoomTypes.SecretParty),
            superSecretRooms = Group(world, GamePuzzleData.RoomTypes.SuperSecretRoom),
            kanomiCode = SecretCodes.Cashpoint,
            devZineCode = SecretCodes.Handshake,
            secretsText = count,
        });
    }

    private static PuzzleGroupData Group(GamePuzzleData[] world, GamePuzzleData.RoomTypes type) =>
        new() { puzzleData = [.. world.Where(room => room.PuzzleRoomType == type)] };
}
