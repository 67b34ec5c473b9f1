/*
 * Draws a canvas by walking its scene objects, either as a screen overlay or as a view in the
 * world. DrawTree goes in hierarchy order, passing the faded alpha down, until it meets a
 * SortGroup. DrawGroup then takes over that subtree: Gather collects its members into _sorted by
 * sorting order, and nested groups are drawn by recursion.
 */
using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.Engine.UI;

public sealed partial class Canvas
{
    // Nested sort groups stack their members up in this one list.
    private readonly List<SortedComponent> _sorted = [];

    void IOverlay.DrawOverlay(DrawList list, Vector2 screenSize)
    {
        // Starts from the parent's alpha, because DrawTree applies the owner's own FadeGroup.
        if (Shows(Owner))
            DrawTree(list, Owner, FadeGroup.AlphaOf(Owner.Parent));
    }

    protected override void Draw(DrawList list)
    {
        if (IsInWorld)
            DrawTree(list, Owner, FadeGroup.AlphaOf(Owner.Parent) * list.Tint.A);
    }

    private void DrawTree(DrawList list, SceneObject node, float alpha)
    {
        if (node.Get<FadeGroup>() is { Enabled: true } fade)
            alpha *= Maths.Clamp01(fade.Alpha);

        // Each fade is clamped to 0 to 1, so nothing further down could become visible again.
        if (alpha <= 0)
            return;

        if (node.Get<SortGroup>() is { Enabled: true } group)
        {
            DrawGroup(list, group, alpha);
            return;
        }

        var clip = node.Get<ClipArea>() is { Enabled: true } ? node.Get<AnchoredRect>() : null;
        if (clip is not null)
        {
            var world = node.Transform.WorldMatrix;
            // Moves the clip vertically with the foreshortening: at 1 the shift is zero, at 0.8
            // with a Footing of 10 it is -2.
            list.Transform = world with { M42 = world.M42 + ((list.Foreshortening - 1) * Footing) };
            list.PushClip(clip.Rect);
        }

        foreach (var component in node.Components)
        {
            if (component is View { IsActiveAndEnabled: true } view and not Canvas)
                view.DrawInto(list, alpha);
        }

        foreach (var child in node.Children)
        {
            // A nested canvas is walked from here only when this one is in the world; otherwise
            // its whole subtree is left out.
            if (child.ActiveSelf && (child.Get<Canvas>() is not { } inner || (inner.Enabled && IsInWorld)))
                DrawTree(list, child, alpha);
        }

        // Popped after the children, so the clip covers them too.
        if (clip is not null)
            list.PopClip();
    }

    /// <summary>A figure's limbs are not in hierarchy order, so inside a sort group the sorting orders decide.</summary>
    private void DrawGroup(DrawList list, SortGroup group, float alpha)
    {
        // Marks where this group's members begin. A nested group adds its own after end and
        // removes them before returning, so the indices here stay valid.
        var first = _sorted.Count;
        Gather(group.Owner, group, first);

        var end = _sorted.Count;
        for (var i = first; i < end; i++)
        {
            if (_sorted[i] is SortGroup inner)
                DrawGroup(list, inner, alpha);
            else
                ((View)_sorted[i]).DrawInto(list, alpha);
        }

        _sorted.RemoveRange(first, end - first);
    }

    private void Gather(SceneObject node, SortGroup group, int first)
    {
        // A nested group goes in as a single member with its own order, which keeps outside views
        // from sorting in between its parts.
        if (node.Get<SortGroup>() is { Enabled: true } inner && inner != group)
        {
            InsertInOrder(inner, first);
            return;
        }

        foreach (var component in node.Components)
        {
            if (component is View { IsActiveAndEnabled: true } view and not Canvas)
                InsertInOrder(view, first);
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
                Gather(child, group, first);
        }
    }

    private void InsertInOrder(SortedComponent member, int first)
    {
        var index = _sorted.Count;
        // Only a greater order is passed, so equals keep hierarchy order: into 0, 2, 2 a 1 goes
        // second and another 2 goes last. Stopping at first leaves the outer groups' members
        // alone.
        while (index > first && _sorted[index - 1].SortingOrder > member.SortingOrder)
            index--;

        _sorted.Insert(index, member);
    }
}
