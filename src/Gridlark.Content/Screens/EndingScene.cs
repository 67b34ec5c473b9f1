/*
 * Stages a scripted talk in an office between the boss and the kid, then hands over to the
 * credits. Build places the two speech bubbles, the voices, the hints and the credits loader, and
 * gives EndingConversation the lines with three callbacks. Say runs for a line's index, Pushed
 * when the push is made and Finished at the end. The callbacks are local functions, so they share
 * the bubbles, hints and graph players that Build has made.
 */
using Gridlark.Content.Audio;
using Gridlark.Content.Ending;
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Interface;
using Gridlark.Credits;
using Gridlark.Transitions;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.SceneManagement;
using Tamberlyn.NuvraTools.Utils;
using Line = Gridlark.Credits.EndingConversation.Line;

namespace Gridlark.Content.Screens;

/// <summary>What lies under the last hatch: the Management, who has never seen the party, and a valve that only needs a push.</summary>
internal static class EndingScene
{
    /// <summary>
    /// Turns office units into screen pixels, so that labels and bubbles can be pinned over things
    /// in the illustration.
    /// </summary>
    private const float Px = ImageView.UnitsPerSprite;

    /// <summary>
    /// Order is the script. Each read makes a new array, so Build reads it once and keeps the
    /// result. The push line is index 8 and the only one that waits for a push.
    /// </summary>
    private static Line[] Lines =>
    [
        new("ending.boss.closed", byPlayer: false),
        new("ending.kid.pushed", byPlayer: true),
        new("ending.boss.years", byPlayer: false),
        new("ending.boss.feet", byPlayer: false),
        new("ending.kid.dance", byPlayer: true),
        new("ending.boss.list", byPlayer: false),
        new("ending.boss.shy", byPlayer: false),
        new("ending.boss.valve", byPlayer: false),
        new("ending.kid.push", byPlayer: true, waitsForPush: true),
        new("ending.boss.oh", byPlayer: false),
        new("ending.kid.list", byPlayer: true),
        new("ending.boss.eye", byPlayer: false),
        new("ending.boss.ladder", byPlayer: false),
        new("ending.kid.ladder", byPlayer: true),
    ];

    public static void Build(Scene scene)
    {
        scene.Add(Soundtrack.Ending());

        var screen = scene.Add(Panels.Screen("Ending"));
        var fade = screen.Add(new SceneFading { fadeSpeed = 1.2f });
        screen.Add(new OfficeTransition());

        var office = Office.Build();
        screen.Illustration(office);
        var room = office.Require<GraphPlayer>();
        var boss = office.FindInChildren("boss")!.Require<GraphPlayer>();
        var kid = office.FindInChildren("kid")!.Require<GraphPlayer>();

        screen.Label("ending.plate", Lettering.Prompt with { Size = 17, Colour = HouseColours.Ink })
            .Sized(260, 34).Pin(Anchor.MiddleCenter, Office.NamePlate.X * Px, Office.NamePlate.Y * Px + 38);
        screen.Label("ending.list", Lettering.Print with { Font = "script", Size = 38 })
            .Sized(230, 56).Pin(Anchor.MiddleCenter, Office.GuestList.X * Px, Office.GuestList.Y * Px + 118);

        // Each bubble hangs from its speaker's x in pixels: 420 to the left of the boss, 60 to the
        // right of the kid. Move a character in the office and the bubble follows.
        var bossSays = new Bubble(screen, "Management says", Office.Boss.X * Px - 420, 400, tailX: 260);
        var kidSays = new Bubble(screen, "Gatecrasher says", Office.Kid.X * Px + 60, 10, tailX: -170, width: 540, height: 180);
        var voices = screen.AddChild("Voices");
        var bossVoice = voices.AddChild("Management").Add(Sounds.Voice("sfx_voice_management"));
        var kidVoice = voices.AddChild("Gatecrasher").Add(Sounds.Voice("sfx_voice_player"));

        var credits = screen.Loads(GameScenes.Credits, fade);
        // The office is unloaded only once the credits have loaded, so there is no gap with
        // neither on screen.
        credits.onSceneLoaded.Add(screen.Unloads(GameScenes.Ending).UnloadScenes);
        var leave = screen.Add(new NuvraEventDelay { eventDelay = Office.LeavingSeconds, delayedEvent = { credits.LoadNewScene } });

        // Say looks lines up by the index the conversation passes, so both must hold this same
        // array.
        Line[] lines = Lines;
        var prompts = screen.PromptBar();
        var next = prompts.Hint(Actions.Select, "ending.next");
        var push = prompts.Hint(Actions.Move, "ending.push");
        push.SetActive(false);
        // Skipping goes straight to the credits, without the wait that Finished starts.
        prompts.Prompt(Actions.Back, "ending.skip", credits.LoadNewScene);

        screen.Add(new EndingConversation
        {
            _inputRef_Next = [Actions.Select, Actions.Click],
            _inputRef_Push = Actions.Move,
            _lines = lines,
            _event_OnLine = { Say },
            _event_OnPush = { Pushed },
            _event_OnFinished = { Finished },
        });

        void Say(int index)
        {
            // The listener's bubble goes before the speaker's opens, so one at most is up.
            var line = lines[index];
            (line.byPlayer ? bossSays : kidSays).Hide();
            (line.byPlayer ? kidSays : bossSays).Say(line.key);
            (line.byPlayer ? kidVoice : bossVoice).PlayAudio();
            if (!line.byPlayer)
                boss.SetTrigger(Office.Talk);

            // Set on every line, so the weeping also stops: true at index 11, false again at index
            // 12. The key must match the one in Lines, or the boss never weeps.
            boss.SetBool(Office.Weep, line.key == "ending.boss.eye");
            next.SetActive(!line.waitsForPush);
            push.SetActive(line.waitsForPush);
        }

        void Pushed()
        {
            // Say hid the next hint for this line, so with the push hint gone neither shows until
            // the following line.
            kidSays.Hide();
            push.SetActive(false);
            room.SetTrigger(Office.Push);
            kid.SetTrigger(Office.Push);
        }

        void Finished()
        {
            bossSays.Hide();
            kidSays.Hide();
            next.SetActive(false);
            // Room and kid play their exits while the delay runs for Office.LeavingSeconds, and
            // only then does the credits loader start. The boss gets no trigger here.
            room.SetTrigger(Office.Leave);
            kid.SetTrigger(Office.Leave);
            leave.InvokeDelayedEvent();
        }
    }
}
