/*
 * Checks saved and unsaved tasks, the listeners that report them, and achievements that count
 * dialogue events. Listeners and achievements need a running manager, which StartManager spawns
 * and takes through its start-up by hand. Its Talker is both the manager and the source of the
 * dialogue events, so a notification travels from the test through Talker to the progress records
 * and on to the achievement.
 */
using Tamberlyn.NuvraTaskAchievements;
using Tamberlyn.NuvraTaskAchievements.Tasks;
using static Tamberlyn.NuvraTaskAchievements.DialogueRequirement;
using SavedTask = Tamberlyn.NuvraTaskAchievements.Tasks.Task;

namespace Tamberlyn.Nuvra.Tests.Achievements;

public sealed class TaskTests : WorldTest
{
    [Fact]
    public void ASavedTaskIsRememberedEvenIfAListenerIsTheFirstToAsk()
    {
        var task = new SavedTask { id = "chore" };
        // The task must count as complete before its listeners are called, even when nobody has
        // asked for its state yet.
        task.OnComplete += () => Assert.True(task.IsComplete());

        task.Complete();
        Assert.Equal("""{"_completed":true}""", File.ReadAllText(Path.Join(App.DataFolder, "NuvraSave", "Tasks", "chore.json")));
        // A new object shares only the id with the first, so its answer comes from the saved file.
        Assert.True(new SavedTask { id = "chore" }.IsComplete());

        task.UnComplete();
        Assert.False(new SavedTask { id = "chore" }.IsComplete());
    }

    [Fact]
    public void ListenersTellWhatWasDoneBeforeFromWhatIsDoneNow()
    {
        List<string> heard = [];
        var (early, late) = (new Task_NonSavable(), Spawn(new TaskSceneObject()));
        early.Complete();
        Spawn(new TaskListener { taskObject = early, onLoadComplete = { () => heard.Add("early") } });
        var group = Spawn(new TaskGroupListener
        {
            taskObjects = [early, late.Owner],
            onLoadComplete = { () => heard.Add("both, before") },
            onPlayComplete = { () => heard.Add("both, now") },
        });
        group.OnUnComplete += () => heard.Add("undone");
        // Until a manager runs, listeners report nothing, not even a task that is already
        // complete.
        Step(3);
        Assert.Empty(heard);

        StartManager();
        Spawn(new TaskCompleter { taskObject = late.Owner }).CompleteTask();
        Spawn(new NonSavableTaskResetter { tasks = [early] });

        // Early was done before the manager started, so it is reported as loaded. The group lacked
        // late at that point, so it completes during play, and resetting early undoes it.
        Assert.Equal(["early", "both, now", "undone"], heard);
    }

    [Fact]
    public void ADialogueAchievementCountsAndThenCompletesItsGroup()
    {
        var chatty = new Dialogue_Achievement
        {
            id = "chatty",
            dialogueRequirements =
            [
                new() { dialogueID = "door", callbackType = DialogueCallbackType.StartDialogue, quantity = 2 },
                new() { dialogueID = "door", callbackType = DialogueCallbackType.EndDialogue, quantity = 1 },
            ],
        };
        var group = new TaskAchievementGroup { id = "all", achievements = [chatty] };
        // The notify methods are called through the interface, as Talker declares none itself.
        IDialogue_Observable talk = StartManager(chatty);
        Assert.False(group.IsComplete());

        talk.NotifyStartDialogue("door");
        talk.NotifyEndDialogue("door");
        talk.NotifyStartDialogue("bar");
        // The door has been started once of the two times needed and ended once; "bar" matches
        // neither requirement.
        Assert.False(chatty.IsComplete());

        talk.NotifyStartDialogue("door");
        Assert.True(AchievementManager.IsAchievementComplete("0_chatty") && group.IsComplete());
    }

    private Talker StartManager(params Achievement[] achievements)
    {
        var manager = Spawn(new Talker { allAchievements = [new() { allAchievements = achievements }] });
        // The order matters: AwakeInit comes before the StartInit routine, and the step lets that
        // routine go on before a test uses the manager.
        manager.AwakeInit();
        manager.StartRoutine(manager.StartInit());
        Step();
        return manager;
    }

    private sealed class Talker : AchievementManager, IDialogue_Observable
    {
        public List<IDialogue_Observer> IObservers { get; } = [];

        protected override void AddObservers() => AddObservers<Dialogue_AchievementProgress, Talker>(0, this);

        protected override void RemoveObservers() => RemoveObservers<Dialogue_AchievementProgress, Talker>(0, this);

        protected override void AddMissingAchievements()
        {
            foreach (var achievement in Achievements)
            {
                // The variable has the base type because a ref argument must match its parameter's
                // type exactly. The call may put another record in it, so the record is added to
                // the save only afterwards.
                AchievementProgress record = new Dialogue_AchievementProgress();
                record.LoadAchievementProgress(achievement, SaveAchievements, AchievementCompleteCallback);
                achievement.LoadProgress(ref record);
                achievementSave.achievementProgresses.Add(record);
            }
        }
    }
}
