/*
 * Restarts a staggered slide on each enable, moving the direct children that take part in the
 * layout from a shared offset back to zero.
 */
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;

namespace Gridlark.UI;

/// <summary>Slides the entries of a layout into place one after another, each time it appears.</summary>
public sealed class Cascade : Component
{
    public Vector2 from = new(-70, 0);
    public float seconds = 0.3f;
    public float interval = 0.035f;

    private readonly List<int> _tweens = [];

    protected override void OnEnable()
    {
        _tweens.ForEach(Tween.Cancel);
        _tweens.Clear();

        foreach (var child in Owner.Children)
        {
            if (child.Get<AnchoredRect>() is not { IgnoresLayout: false } entry)
                continue;

            entry.Offset = from;
            // The count is read before the add, so with the default interval the third entry waits
            // 2 * 0.035 = 0.07 seconds.
            _tweens.Add(Tween.Offset(entry, Vector3.Zero, seconds).Eased(Ease.OutBack).Delay(_tweens.Count * interval).Unscaled());
        }
    }
}
