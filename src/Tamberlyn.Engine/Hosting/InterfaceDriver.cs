using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.Engine.Hosting;

/// <summary>The device that an <see cref="InterfaceDriver"/> confines itself to.</summary>
public enum DrivenBy
{
    Keyboard,
    Mouse,
    Gamepad,
}

/// <summary>
/// Works the interface as a player would, with one device and through its real input. Controls go by their object's name,
/// or by the end of their path ("settings.language/Next"). What a player could not do throws.
/// </summary>
public sealed class InterfaceDriver(HeadlessHost host, DrivenBy device)
{
    private const float Patience = 10;

    private ScriptedGamepad Pad => field ??= host.PlugInGamepad();

    /// <summary>The control of this name that is in reach now, if any.</summary>
    public static Control? Find(string name) =>
        World.Current.Interface.Controls.Find(control =>
            control.IsReachable && $"/{control.Owner}".EndsWith($"/{name}", StringComparison.Ordinal));

    /// <summary>Waits for a control, goes to it and presses it.</summary>
    public void Press(string name)
    {
        GoTo(name);

        if (device == DrivenBy.Mouse)
            host.Mouse.Click(host.Mouse.Device.Position);
        else
            Tap(Key.Enter, PadButton.South);
    }

    /// <summary>Waits for a control, then puts the pointer on it or walks the selection to it by a shortest way.</summary>
    public Control GoTo(string name)
    {
        var target = Await(name);
        if (device == DrivenBy.Mouse)
        {
            PointAt(target);
            return target;
        }

        host.StepUntil(() => Focus.CanRestOn(Focus.Selected), Patience, "a selection to start from");
        for (var moves = World.Current.Interface.Controls.Count; !target.IsSelected; moves--)
        {
            if (moves == 0 || FirstMove(Focus.Selected?.Get<Control>(), target) is not { } direction)
                throw new InvalidOperationException($"No way leads from '{Focus.Selected}' to '{target.Owner}'.");

            Move(direction);
        }

        return target;
    }

    /// <summary>One tap of an arrow key or the d-pad.</summary>
    public void Move(MoveDirection direction)
    {
        var (key, button) = direction switch
        {
            MoveDirection.Left => (Key.LeftArrow, PadButton.Left),
            MoveDirection.Right => (Key.RightArrow, PadButton.Right),
            MoveDirection.Up => (Key.UpArrow, PadButton.Up),
            _ => (Key.DownArrow, PadButton.Down),
        };

        Tap(key, button);
    }

    /// <summary>Escape, or the gamepad's back button.</summary>
    public void Cancel() => Tap(Key.Escape, PadButton.East);

    /// <summary>Waits until a control is in reach and its panel has faded in.</summary>
    public Control Await(string name)
    {
        host.StepUntil(HasFadedIn, Patience, $"the control '{name}'");
        return Find(name)!;

        bool HasFadedIn() => Find(name) is { } control && FadeGroup.AlphaOf(control.Owner.Parent) > 0.99f;
    }

    private static MoveDirection? FirstMove(Control? from, Control target)
    {
        HashSet<Control?> seen = [from];
        Queue<(Control? Control, MoveDirection? First)> frontier = new([(from, null)]);
        while (frontier.TryDequeue(out var reached))
        {
            if (reached.Control == target)
                return reached.First;

            foreach (var direction in Enum.GetValues<MoveDirection>())
            {
                if (reached.Control?.Neighbour(direction) is { } next && seen.Add(next))
                    frontier.Enqueue((next, reached.First ?? direction));
            }
        }

        return null;
    }

    private void PointAt(Control target)
    {
        var last = new Vector2(float.NaN);
        host.StepUntil(IsUnderPointerAndStill, Patience, $"the pointer to reach '{target.Owner}'");

        bool IsUnderPointerAndStill()
        {
            var centre = Canvas.ScreenBounds(target.Rect).Centre;
            var isStill = Vector2.Distance(centre, last) < 2;
            last = centre;
            host.Mouse.MoveTo(centre);
            return isStill && UIPointer.Pick(centre)?.GetInParent<Control>() == target;
        }
    }

    private void Tap(Key key, PadButton button)
    {
        if (device == DrivenBy.Mouse)
            throw new InvalidOperationException("A mouse has no keys: press a control instead.");

        if (device == DrivenBy.Gamepad)
            Pad.Tap(button);
        else
            host.Keyboard.Tap(key);
    }
}
