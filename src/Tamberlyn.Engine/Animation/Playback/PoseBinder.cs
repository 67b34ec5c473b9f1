/*
 * Turns clips into tracks that point at numbered slots, then makes the writers that carry those
 * slots to the objects. Tracks of any clip that animate the same channel of the same part with the
 * same driver meet in one slot, whose number is its index in the slot list. Finish builds the pose
 * from the slots that exist when it runs, so clips have to be bound before it.
 */
using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.Engine.Animation;

/// <summary>Finds the objects that clips name, gives each of their animated values a slot, and makes the <see cref="Pose"/>.</summary>
internal sealed class PoseBinder(SceneObject root)
{
    private readonly List<Slot> _slots = [];
    private readonly Dictionary<(SceneObject, Channel, Driver?), int> _slotNumbers = [];
    private readonly Dictionary<string, List<SceneObject>> _parts = [];
    private readonly Dictionary<Clip, BoundClip> _clips = [];

    /// <summary>The names in the clips bound so far that matched nothing.</summary>
    public SortedSet<string> Missing { get; } = new(StringComparer.Ordinal);

    public BoundClip Bind(Clip clip)
    {
        if (!_clips.TryGetValue(clip, out var bound))
            _clips[clip] = bound = new BoundClip(clip.Loops, [.. clip.Tracks.SelectMany(Bind)]);

        return bound;
    }

    public Pose Finish()
    {
        var transforms = new Dictionary<SceneObject, TransformWriter>();
        var tints = new Dictionary<View, List<(Channel Channel, int Slot)>>();
        var others = new List<PoseWriter>();
        foreach (var (number, slot) in _slots.Index())
        {
            // These comparisons rely on the order of Channel: those of a transform come first,
            // then the tints up to Alpha, then the rest.
            if (slot.Channel <= Channel.ScaleY)
            {
                // Only the first writer made for a part is kept, so its move, turn and scale slots
                // all gather in that one.
                transforms.TryAdd(slot.Part, new TransformWriter(slot.Part.Transform));
                transforms[slot.Part].Use(slot.Channel, number);
            }
            else if (slot.Channel <= Channel.Alpha)
            {
                // A view below two tinted parts collects the slots of both, and TintWriter
                // multiplies them: two alphas of 0.5 give 0.25.
                foreach (var view in slot.Part.GetAllInChildren<View>(includeInactive: true))
                {
                    tints.TryAdd(view, []);
                    tints[view].Add((slot.Channel, number));
                }
            }
            else if (SetterOf(slot) is { } setter)
            {
                // A stepped slot counts as already written with Unset, so nothing is set until a
                // clip gives it a value. NaN equals nothing, so other slots are passed on at the
                // first write.
                others.Add(new ValueWriter(number, slot.Channel.IsStepped ? Channels.Unset : float.NaN, setter));
            }
        }

        return new Pose(
            [.. _slots.Select(slot => slot.Channel)],
            [.. _slots.Select(slot => slot.Driver?.Rest ?? slot.Channel.Neutral)],
            [.. transforms.Values, .. TintWriters(tints), .. others]);
    }

    // Views that take their tint from the same slots, such as every view of one rig under a fade, share a writer.
    private static IEnumerable<TintWriter> TintWriters(Dictionary<View, List<(Channel Channel, int Slot)>> tints) =>
        tints.GroupBy(tint => string.Join(' ', tint.Value), tint => tint.Key)
            .Select(views => new TintWriter([.. views], tints[views.First()]));

    /// <summary>
    /// The state found while Finish runs is captured as the rest state, and Unset brings it back.
    /// Null means that the slot gets no writer.
    /// </summary>
    private static Action<float>? SetterOf(Slot slot)
    {
        var part = slot.Part;
        switch (slot.Channel)
        {
            case Channel.Visible:
                var activeAtRest = part.ActiveSelf;
                return value => part.SetActive(value == Channels.Unset ? activeAtRest : value > 0);
            case Channel.Choice:
                (SceneObject Child, bool ActiveAtRest)[] children = [.. ChoicesOf(part).Select(child => (child, child.ActiveSelf))];
                return value =>
                {
                    // With options [hat, cap], a value of 1 turns the cap on and the other choices
                    // off.
                    foreach (var (child, atRest) in children)
                        child.SetActive(value == Channels.Unset ? atRest : child == slot.Options[(int)value]);
                };
            case Channel.Sprite when part.Get<ISpriteHolder>() is { } holder:
                var spriteAtRest = holder.Sprite;
                return value => holder.Sprite = value == Channels.Unset ? spriteAtRest : (Sprite)slot.Options[(int)value];
            default:
                return slot.Driver?.Bind(part);
        }
    }

    private static IEnumerable<SceneObject> ChoicesOf(SceneObject part) => part.Children.Where(child => !Rigs.IsFitting(child));

    private static IEnumerable<SceneObject> Descendants(SceneObject parent) =>
        parent.Children.SelectMany(child => Descendants(child).Prepend(child));

    private IEnumerable<BoundTrack> Bind(Track track)
    {
        foreach (var part in Find(track.Part))
        {
            // The count is the index that the new slot is about to take, so the number must be
            // stored before the slot is added.
            if (_slotNumbers.TryAdd((part, track.Channel, track.Driver), _slots.Count))
                _slots.Add(new Slot(part, track.Channel, track.Driver));

            var number = _slotNumbers[(part, track.Channel, track.Driver)];
            // Option numbers belong to the slot, not the track: if one clip lists [a, b] and the
            // next [b, c], they become [0, 1] and [1, 2].
            var options = track.Options?.Select(option => ValueOf(option, _slots[number])).ToArray();
            yield return new BoundTrack(track.Curve, track.Channel, number, options);
        }
    }

    private float ValueOf(object option, Slot slot)
    {
        var thing = option is string name ? slot.Part.Find(name) : option;
        if (thing is null)
        {
            Missing.Add($"{slot.Part.Name}/{option}");
            return Channels.Unset;
        }

        if (!slot.Options.Contains(thing))
            slot.Options.Add(thing);

        return slot.Options.IndexOf(thing);
    }

    /// <summary>
    /// Each name may match at any depth below the parts found so far, and an empty path gives the
    /// root. Nested parts of the same name can reach one object twice, hence the Distinct. Empty
    /// results are cached as well.
    /// </summary>
    private List<SceneObject> Find(string path)
    {
        if (_parts.TryGetValue(path, out var found))
            return found;

        found = [root];
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = [.. found.SelectMany(Descendants).Where(part => part.Name == name).Distinct()];

        if (found.Count == 0)
            Missing.Add(path);

        return _parts[path] = found;
    }

    private sealed record Slot(SceneObject Part, Channel Channel, Driver? Driver)
    {
        /// <summary>The children or sprites that the slot's values stand for.</summary>
        public List<object> Options { get; } = [];
    }
}
