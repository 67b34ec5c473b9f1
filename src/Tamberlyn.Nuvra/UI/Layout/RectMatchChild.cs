/*
 * Copies a child's size to its own rectangle, then refreshes the layouts from this object upwards.
 * A size change is handled at the end of the frame while the object is active, and at once while
 * it is not.
 */
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>Whenever its rectangle changes size, gives it the size of one of its children and lays out the parents again.</summary>
public sealed class RectMatchChild : Component, IResized
{
    public int childIndex;

    private AnchoredRect? _parentRect;
    private AnchoredRect? _childRect;

    public void Resize()
    {
        // Both are null until OnStart, so earlier size changes are ignored.
        if (!_parentRect.Exists() || !_childRect.Exists())
            return;

        _parentRect.SizeDelta = _childRect.SizeDelta;
        _parentRect.Refresh();

        for (var node = Owner; node is not null; node = node.Parent)
        {
            if (node.Get<ChildLayout>() is not null)
                node.Require<AnchoredRect>().Refresh();
        }
    }

    public IEnumerator<Wait> RefreshRect()
    {
        yield return Wait.EndOfFrame;
        Resize();
    }

    void IResized.OnResized()
    {
        if (Owner.ActiveInHierarchy)
            StartRoutine(RefreshRect());
        else
            Resize();
    }

    protected override void OnStart()
    {
        _parentRect = Require<AnchoredRect>();
        // The child is looked up once, so changing childIndex later has no effect.
        _childRect = Owner.Children[childIndex].Require<AnchoredRect>();
    }
}
