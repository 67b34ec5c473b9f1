/*
 * Compares the overlapping pairs of one RunTriggers call with those of the call before, and tells
 * the listeners on both owners which overlaps ended, go on or began. FindOverlaps builds the new
 * list, Holds matches pairs between the two lists, and Tell passes an event to the listeners on
 * one side. The two pair lists are the memory between calls, so a pair whose shape has left
 * Enabled ends at the next call.
 */
namespace Tamberlyn.Engine.Physics;

/// <summary>A world's enabled shapes, and the overlaps of its triggers. There are few enough to try them all.</summary>
internal sealed class ShapeWorld
{
    private readonly List<ITriggerListener> _listeners = [];
    private List<(Shape First, Shape Second)> _overlaps = [];
    private List<(Shape First, Shape Second)> _previous = [];

    public LinkedList<Shape> Enabled { get; } = [];

    public void RunTriggers()
    {
        (_previous, _overlaps) = (_overlaps, _previous);
        _overlaps.Clear();
        // The search is over before a listener runs, so one that changes Enabled does not disturb
        // its enumeration.
        FindOverlaps();

        foreach (var pair in _previous)
        {
            if (!Holds(_overlaps, pair))
                TellBoth(pair, static (listener, other) => listener.OnOverlapEnd(other));
        }

        foreach (var pair in _overlaps)
        {
            if (Holds(_previous, pair))
                TellBoth(pair, static (listener, other) => listener.OnOverlapStay(other));
            else
                TellBoth(pair, static (listener, other) => listener.OnOverlapBegin(other));
        }
    }

    private static bool Holds(List<(Shape, Shape)> pairs, (Shape First, Shape Second) pair) =>
        pairs.Contains(pair) || pairs.Contains((pair.Second, pair.First));

    private void FindOverlaps()
    {
        foreach (var trigger in Enabled)
        {
            if (!trigger.IsTrigger)
                continue;

            foreach (var other in Enabled)
            {
                // Two triggers find each other from both sides: once (A, B) is stored, (B, A) is
                // turned away here and the meeting is reported once.
                if (other.Owner != trigger.Owner && trigger.Overlaps(other) && !Holds(_overlaps, (trigger, other)))
                    _overlaps.Add((trigger, other));
            }
        }
    }

    private void TellBoth((Shape First, Shape Second) pair, Action<ITriggerListener, Shape> tell)
    {
        Tell(pair.First, pair.Second, tell);
        Tell(pair.Second, pair.First, tell);
    }

    private void Tell(Shape shape, Shape other, Action<ITriggerListener, Shape> tell)
    {
        _listeners.Clear();
        shape.Owner.GetAll(_listeners);
        foreach (var listener in _listeners)
        {
            try
            {
                // Tested just before each call, so a listener that an earlier one has disabled is
                // passed over.
                if (listener is Component { IsActiveAndEnabled: true })
                    tell(listener, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }
    }
}
