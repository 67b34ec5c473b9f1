/*
 * Owns the subsystems of the running game and drives them in a fixed order. The constructor claims
 * the static current-world slot and the thread's synchronization context, and Dispose gives both
 * back, so a new world can be made only after the last one is disposed of. Between the two, the
 * host calls Step for each frame and SetFocus when focus changes. The order of calls inside Step
 * is what game code relies on, so moving one changes what the later ones see.
 */
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Audio;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.Physics;
using Tamberlyn.Engine.Storage;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.Engine;

/// <summary>One run of the game. A host makes it, feeds it input, steps it and takes its pictures and sound.</summary>
public sealed class World : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the context from before
    /// the constructor replaces it.
    /// </summary>
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public World(IHost host)
    {
        if (CurrentOrNull is not null)
            throw new InvalidOperationException("Only one world can run at a time.");

        Host = host;
        // The subsystems above are already built by now, so their constructors cannot reach this
        // world through Current.
        CurrentOrNull = this;
        SynchronizationContext.SetSynchronizationContext(Continuations);
        Dice.Seed(host.Seed);
    }

    public static World Current => CurrentOrNull ?? throw new InvalidOperationException("No world is running.");

    public IHost Host { get; }

    public InputRouter Input { get; } = new();

    public Stage Stage { get; } = new();

    public AudioSystem Audio { get; } = new();

    public bool HasFocus { get; private set; } = true;

    /// <summary>The game has asked to end; the host should dispose of the world.</summary>
    public bool QuitRequested { get; internal set; }

    [field: OutlivesWorld]
    internal static World? CurrentOrNull { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();

    internal CameraCrew CameraCrew { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal DelayedCalls DelayedCalls { get; } = new();

    internal StepContext Continuations { get; } = new();

    internal ShapeWorld Shapes { get; } = new();

    internal AnimationRunner Animations { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal InterfaceRunner Interface { get; } = new();

    /// <summary>Advances the game by <see cref="Clock.StepSeconds"/>.</summary>
    public void Step()
    {
        Clock.Advance();
        Scenes.RunOperations();

        Input.Step();

        Lifecycle.RunStarts();
        Interface.RouteInput();
        // May run not at all or several times in one Step. Triggers and fixed-step routines follow
        // each pass, so they see what the components have just done.
        while (Clock.TakeFixedStep())
        {
            Lifecycle.RunFixedSteps();
            Shapes.RunTriggers();
            Routines.Resume(WaitKind.FixedStep);
        }

        Lifecycle.RunFrames();
        DelayedCalls.Run();
        Routines.Resume(WaitKind.Frame);
        // Runs what was posted to the synchronization context that the constructor installed, so
        // awaited code resumes at this point of the frame.
        Continuations.Run();

        Animations.Step();
        Tweens.Step();

        Lifecycle.RunLateFrames();
        CameraCrew.Step();

        Interface.LayOut();
        Stage.ReportVisibility();
        Routines.Resume(WaitKind.EndOfFrame);
        Lifecycle.RunDestruction();

        Audio.Step();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        // Set before the broadcast, so that components reading HasFocus in their callback get the
        // new value.
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.LetGo();

        Broadcast(Callback.Focus);
    }

    /// <summary>Tells every component that the game is quitting, then destroys them all.</summary>
    public void Dispose()
    {
        // Makes a second Dispose do nothing, even if another world has started since.
        if (CurrentOrNull != this)
            return;

        // Quit goes out while the components and Current still exist. Preferences are flushed
        // after the teardown, so values set by either step are written too.
        Broadcast(Callback.Quit);
        Scenes.TearDown();
        Preferences.Flush();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        CurrentOrNull = null;
    }

    private static void Broadcast(Callback callback)
    {
        foreach (Component component in Scenes.FindAll<Component>())
        {
            // A callback earlier in this loop may have destroyed this component.
            if (component.Exists())
                component.Run(callback);
        }
    }
}
