/*
 * Builds the main menu around an animated booth. The Booth graph follows the BoothOpen flag, and
 * its clips call BoothShutter and Host by events, so sounds and speech keep time with the picture.
 * AddBooth makes those two components and AddInterface completes them with the play button, the
 * speech card and their handlers, so it has to run second. Listeners for the game state hide the
 * menu panel when another screen opens over it and show it again on return.
 */
using Gridlark.Content.Audio;
using Gridlark.Content.Carousel;
using Gridlark.Content.Cast;
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.Content.Looks;
using Gridlark.GameState;
using Gridlark.Menus;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Utils;
using Tamberlyn.NuvraUI;
using static Gridlark.GameState.Game.GameStateType;

namespace Gridlark.Content.Screens;

/// <summary>
/// The front desk: the host's booth, whose shutter goes up while the way in is selected, the doors to the floor and a cash machine
/// in the wall. It stays open under the secrets, the zine and the staff board. Places are pixels of the frame, from its middle, y up.
/// </summary>
internal static class MainMenuScene
{
    private const float ButtonsX = -560;

    /// <summary>The top middle of the booth's window.</summary>
    private static readonly Vector2 Window = new(320, 250);

    /// <summary>
    /// The shutter is left as built, and only the ticket has to be hidden.
    /// </summary>
    private static Clip Closed => Clip.Still.Hide("ticket");

    /// <summary>
    /// Times within a clip are fractions of its length, so the event at 0.95 comes after 0.475
    /// seconds. The shutter shrinks to 0.06 of its height and does not vanish.
    /// </summary>
    private static Clip Opening => Clip.Once(0.5)
        .ScaleY("shutter", (0, 1), (1, 0.06, Ease.InOutCubic))
        .Hide("ticket")
        .Event<BoothShutter>(0, shutter => shutter.PlaySFX_ShutterMoveUp())
        .Event<BoothShutter>(0.95, shutter => shutter.PlaySFX_ShutterOpen());

    /// <summary>
    /// Holds the shutter at 0.06, where Opening leaves it, so the cut between them does not show.
    /// The ticket slides in with a slight overshoot, and the host speaks after 0.06 seconds.
    /// </summary>
    private static Clip Open => Clip.Once(0.6)
        .ScaleY("shutter", 0.06)
        .MoveX("ticket", (0, -0.6), (1, 0, Ease.OutBack))
        .MoveY("ticket", (0, 0.05), (1, 0, Ease.OutQuad))
        .Turn("ticket", (0, 20), (1, -8, Ease.OutBack))
        .Event<BoothShutter>(0, shutter => shutter.OnShutterFullyOpen())
        .Event<Host>(0, host => host.PlaySFX_TicketWhoosh01())
        .Event<Host>(0.1, host => host.TriggerHostSpeech());

    /// <summary>
    /// Starts from the same 0.06. The ticket is away by half the clip, 0.175 seconds, and hidden
    /// for the rest, before the shutter is fully down.
    /// </summary>
    private static Clip Closing => Clip.Once(0.35)
        .ScaleY("shutter", (0, 0.06), (1, 1, Ease.InQuad))
        .MoveX("ticket", (0, 0), (0.5, -0.6, Ease.InQuad))
        .Hide("ticket", 0.5, 1)
        .Event<BoothShutter>(0, shutter => shutter.PlaySFX_ShutterMoveDown())
        .Event<Host>(0.2, host => host.PlaySFX_TicketWhoosh02())
        .Event<BoothShutter>(0.95, shutter => shutter.PlaySFX_ShutterClose());

    /// <summary>
    /// The flag can change while the shutter moves, so opening and closing can each turn into the
    /// other. A booth closed during opening never enters open, so the host neither shows a ticket
    /// nor speaks. Those turns blend for 0.05, because the shutter is caught partway; the other
    /// joins are plain cuts between matching poses.
    /// </summary>
    private static AnimationGraph Booth => field ??= new AnimationGraph("Booth", layer =>
    {
        var closed = layer.State("closed", Closed);
        var opening = layer.State("opening", Opening);
        var open = layer.State("open", Open);
        var closing = layer.State("closing", Closing);
        closed.To(opening, fade: 0).When(BoothShutter.BoothOpen);
        opening.To(open, fade: 0);
        opening.To(closing, fade: 0.05).Unless(BoothShutter.BoothOpen);
        open.To(closing, fade: 0).Unless(BoothShutter.BoothOpen);
        closing.To(closed, fade: 0);
        closing.To(opening, fade: 0.05).When(BoothShutter.BoothOpen);
    });

    /// <summary>
    /// Talking is an additive layer, so breathing and blinking carry on beneath it. AddBooth fires
    /// it by the name "talk", which must match the reaction's.
    /// </summary>
    private static AnimationGraph HostGraph => field ??= new AnimationGraph("Host", layer =>
            layer.State("idle", Clip.Loop(3.2).Squash("torso", 1, 1.02).Turn("head", -2, 2).Turn("hair", 1, -1).With(PatronClips.Blinking)))
        .AdditiveLayer("Talk", layer => layer.Reaction("talk", Clip.Once(1.4)
            .Choose("face", (0, "talk"), (0.15, "normal"), (0.3, "talk"), (0.45, "normal"), (0.6, "talk"), (0.8, "normal"))
            .Turn("head", (0, 0), (0.2, 6), (0.8, 4), (1, 0))
            .Turn("arm-r", (0, 0), (0.3, -24, Ease.OutBack), (0.8, -18), (1, 0))));

    /// <summary>
    /// Two dips in opacity in each loop, to 0.86 and to 0.9, like a failing neon sign.
    /// </summary>
    private static Clip Buzzing => Clip.Loop(3.1).Fade("", 1, 0.86, 1, 1, 0.9, 1);

    public static void Build(Scene scene)
    {
        scene.AddCamera();
        var lobby = scene.Add("Lobby");
        lobby.Paste("front/lobby", 0);

        var sign = lobby.Spot("Booth sign", Window.X, Window.Y + 190);
        sign.Paste("front/booth/sign", 6).Additive = false;
        // Runs on unscaled time, as the booth and host do, so a changed game speed does not affect
        // it.
        sign.Add(new GraphPlayer { Graph = AnimationGraph.Playing("Sign", Buzzing), unscaledTime = true });

        var logo = lobby.Spot("Logo", ButtonsX, 390).Scaled(0.3f).Tilted(3);
        logo.AddChild(Brand.Logo());

        var (booth, host) = AddBooth(lobby);
        AddInterface(scene, booth, host);
        lobby.Add(Sounds.Ambience("amb_crowd"));
    }

    private static (BoothShutter Booth, Host Host) AddBooth(SceneObject lobby)
    {
        var root = lobby.Spot("Booth", Window.X, Window.Y).With(new SortGroup { SortingOrder = 2 });
        var figure = root.Spot("Host", 0, -320);
        figure.AddChild(Rigs.Build("front/host/host"));
        var hostPlayer = figure.Add(new GraphPlayer { Graph = HostGraph, unscaledTime = true });

        // The Booth clips find the shutter and the ticket by these names. Rename one here and its
        // animation no longer reaches it.
        root.Spot("shutter", 0, -14).Paste("front/booth/shutter", 2);
        root.Paste("front/booth/front", 3);
        root.Spot("ticket", 110, -300).Paste("front/booth/ticket", 4);

        var sfx = root.Add(Sounds.Effect());
        var animator = root.Add(new GraphPlayer { Graph = Booth, unscaledTime = true });
        // The play button does not exist yet. AddInterface sets this field later in the same
        // Build.
        var shutter = root.Add(new BoothShutter { _animator = animator, _playButton = null!, _playSfx = sfx });
        // Host and shutter share one sound player and sit on the object that plays the Booth
        // graph, whose clip events are addressed to both.
        var host = root.Add(new Host
        {
            _playSfx = sfx,
            _shutter = shutter,
            _event_HostSpeech = { () => hostPlayer.SetTrigger("talk"), root.Add(Sounds.Voice("sfx_voice_host")).PlayAudio },
        });
        return (shutter, host);
    }

    private static void AddInterface(Scene scene, BoothShutter booth, Host host)
    {
        var screen = scene.Add(Panels.Screen("Front desk"));
        var panel = screen.Panel("Menu", Entrance.FromLeft);
        var menu = panel.Owner;

        // The desk makes its entrance a moment after it opens, unless another screen has been opened over it by then.
        screen.Add(new NuvraEventDelay { invokeOnStart = true, eventDelay = 0.2f, delayedEvent = { ShowIfOnTop } });
        var buttons = menu.Column("Buttons", spacing: 22).Pin(Anchor.MiddleCenter, ButtonsX, -90);

        // Passes no action, because the click goes through PlayButton, whose own event then leaves
        // for the level select.
        var play = Button("menu.play", null);
        var playButton = play.Owner.Add(new PlayButton());
        play.Btn.Clicked.Add(playButton.PlayButtonClicked);
        playButton.PlayButtonClickedEvent.Add(screen.Leaves(GameScenes.LevelSelect, GameScenes.MainMenu).LoadNewScene);
        // Fills the field that AddBooth left null.
        booth._playButton = play.Owner;

        Button("menu.settings", screen.Opens(GameScenes.Settings).LoadNewScene);
        Button("menu.secrets", screen.Opens(GameScenes.Secrets).LoadNewScene);
        var team = Button("menu.team", screen.Opens(GameScenes.Team).LoadNewScene);
        var openZine = screen.Opens(GameScenes.Zine);
        var zine = Button("menu.zine", openZine.LoadNewScene);
        var leaving = new ConfirmDialog(screen, "menu.quit.title", "menu.quit.body", onYes: App.Quit);
        Button("menu.quit", leaving.Open);

        // The button and the zine input lead to the same loader.
        var zineOpener = screen.Add(new ZineOpener
        {
            _openZineReference = Actions.OpenZine,
            devZineCode = SecretCodes.Handshake,
            OpenZineEvent = { openZine.LoadNewScene },
            zineBtn = zine.Owner,
        });

        AddPlatformButtons(menu);
        AddSpeech(menu, host);

        // The desk steps aside while another screen is over it, and the selection comes back to where the player left.
        screen.Add(new GameStateEventListener
        {
            _newGameState = [Secrets, Zine, MainMenuCredits, Game.GameStateType.Settings],
            _event = { panel.Hide },
        });
        screen.Add(new GameStateEventListener { _newGameState = [Secrets], _event = { () => booth.SetShutterCanAnimate(false) } });
        // The zine button is refreshed before the panel shows, so the menu does not appear with an
        // outdated one.
        screen.Add(new GameStateEventListener { _newGameState = [MainMenu], _event = { zineOpener.RefreshButton, panel.Show } });
        // Coming back from the team screen puts the selection on the button that led there.
        screen.Add(new TeamScreenToMainMenu { _returnToMainMenu = { team.Btn.Select } });

        var prompts = menu.PromptBar();
        prompts.Hint(Actions.Select, "ui.select");
        prompts.Prompt(Actions.Back, "ui.back", screen.Leaves(GameScenes.Title, GameScenes.MainMenu).LoadNewScene).GoingBack();

        // If another screen is on top, nothing is shown now, and the MainMenu listener above shows
        // the panel when the player returns.
        void ShowIfOnTop()
        {
            if (Game.CurrentStateType == MainMenu)
                panel.Show();
        }

        // onPress may be null, for a button whose click is wired elsewhere, as Play's is.
        NuvraUIButton Button(string key, Action? onPress)
        {
            var button = buttons.Button(key, onPress, width: 520);
            // The desk comes back with the selection on the button that left it.
            button.Btn.Clicked.Add(() => panel.OpensOn(button));
            button.Owner.Add(new MenuButton { _button = button, _raycastTarget = button.Require<AnchoredRect>() });
            return button;
        }
    }

    /// <summary>On a console or a phone, the way to its achievements and to its store's review; neither shows on the desktop.</summary>
    private static void AddPlatformButtons(SceneObject menu)
    {
        var row = menu.Row("Platform", spacing: 24).Pin(Anchor.LowerLeft, 60, 60);
        var platform = menu.Add(new PlatformButtons());
        // Both buttons are made on every platform and then handed to PlatformButtons by their
        // owners.
        var badges = row.Button("skate.badges", platform.ShowAchievements, width: 300);
        var review = row.Hotspot("Review", 140, 90, platform.AskForReview);
        review.Face.Picture("front/booth/ticket");
        (platform.gameServiceButton, platform.reviewButton) = (badges.Owner, review.Owner);
    }

    /// <summary>What the host says, on a card by the booth's window.</summary>
    private static void AddSpeech(SceneObject menu, Host host)
    {
        var bubble = menu.Box("Bubble", 440, 0).Pin(Anchor.MiddleCenter, -60, 330).Tilted(2);
        var card = bubble.Card("Card", 440, 120);
        var words = card.Paragraph("menu.host.1", 390, Lettering.Print with { Size = 30 }).Pin(Anchor.MiddleCenter);
        // Covers menu.host.1 to menu.host.8. A ninth line needs the count raised as well as its
        // text.
        var lines = bubble.Add(new HostLines
        {
            keys = [.. Enumerable.Range(1, 8).Select(n => $"menu.host.{n}")],
            label = words.Require<LocalisedLabel>(),
        });

        // The card starts invisible. Speech picks the words and then fades it in, and the closed
        // shutter fades it out again.
        var fade = card.Add<FadeGroup>();
        fade.Alpha = 0;
        // Added after the talk animation and the voice that AddBooth put in the same event, so one
        // speech drives all of them.
        host._event_HostSpeech.Add(lines.Say);
        host._event_HostSpeech.Add(() => Tween.Alpha(fade, 1, 0.2f).Unscaled());
        host._shutter._onShutterClosed.Add(() => Tween.Alpha(fade, 0, 0.15f).Unscaled());
    }
}
