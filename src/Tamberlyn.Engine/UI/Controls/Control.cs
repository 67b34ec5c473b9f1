namespace Tamberlyn.Engine.UI;

/// <summary>Something on a canvas that can hold the selection. It draws nothing: its look is up to the objects under it.</summary>
public class Control : Component, IPointerDown, IMove
{
    /// <summary>How much further away a control counts for every unit that it lies off to the side of a move.</summary>
    private const float SidewaysCost = 3;

    /// <summary>Enough that the selection only leaves a scrolling list at its end, whatever its hidden entries lie behind.</summary>
    private const float LeavingListCost = 20_000;

    /// <summary>The control's own switch; see also <see cref="IsInteractable"/>.</summary>
    public bool Interactable { get; set; } = true;

    public Navigation Navigation { get; set; } = Navigation.Automatic;

    /// <summary>Takes the selection when the pointer is moved over it, so that a menu has one highlight and not two.</summary>
    public bool SelectOnHover { get; set; }

    /// <summary>Whether the control and every group above it are interactable.</summary>
    public bool IsInteractable => Interactable && FadeGroup.Allows(Owner);

    /// <summary>Whether the user can work it now: interactable, on a canvas that shows, and not shut out by a modal.</summary>
    public bool IsReachable => IsActiveAndEnabled && IsInteractable && Canvas.Shows(Owner) && World.Current.Interface.Admits(Owner);

    public bool IsSelected => Focus.Selected == Owner;

    public AnchoredRect Rect => field ??= Require<AnchoredRect>();

    internal bool TakesSelection => Navigation.Mode != NavigationMode.None && IsReachable;

    /// <summary>Whether left and right change the control's value, and so never lead away from it.</summary>
    protected virtual bool KeepsSidewaysMoves => false;

    public void Select() => Focus.Select(Owner);

    /// <summary>The control that a move in this direction leads to.</summary>
    public Control? Neighbour(MoveDirection direction) => Navigation.Mode switch
    {
        _ when KeepsSidewaysMoves && direction.IsHorizontal() => null,
        NavigationMode.Explicit => FollowLinks(direction),
        NavigationMode.Automatic => Search(direction),
        NavigationMode.Horizontal when direction.IsHorizontal() => Search(direction),
        NavigationMode.Vertical when !direction.IsHorizontal() => Search(direction),
        _ => null,
    };

    public virtual void OnMove(MoveDirection direction) => Neighbour(direction)?.Select();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (TakesSelection)
            Select();
    }

    internal void PointerMovedOver()
    {
        if (SelectOnHover && TakesSelection)
            Select();
    }

    protected override void OnCreate() => Rect.CatchesPointer = true;

    protected override void OnEnable() => World.Current.Interface.Controls.Add(this);

    protected override void OnDisable() => World.Current.Interface.Controls.Remove(this);

    /// <summary>The room between two spans; negative by as much as they overlap.</summary>
    private static float Gap(float min, float max, float otherMin, float otherMax) => Math.Max(min, otherMin) - Math.Min(max, otherMax);

    private Control? FollowLinks(MoveDirection direction)
    {
        // A link to a control that is out of use carries on along that control's own link. The count ends a ring of them.
        var next = Navigation.Link(direction);
        for (var hops = World.Current.Interface.Controls.Count; next.Exists() && hops > 0; hops--)
        {
            if (next.IsReachable)
                return next;

            next = next.Navigation.Link(direction);
        }

        return null;
    }

    private Control? Search(MoveDirection direction)
    {
        var heading = direction.ToVector();
        var from = Canvas.ScreenBounds(Rect);
        var reach = Math.Abs(Vector2.Dot(from.Size, heading)) / 2;
        var list = GetInParent<ClipArea>();
        (Control? Control, float Cost) ahead = (null, float.MaxValue), behind = ahead;

        foreach (var other in World.Current.Interface.Controls)
        {
            if (other == this || !other.TakesSelection)
                continue;

            var to = Canvas.ScreenBounds(other.Rect);
            var otherList = other.GetInParent<ClipArea>();
            if (otherList != list && otherList?.Get<AnchoredRect>() is { } window && !Canvas.ScreenBounds(window).Contains(to.Centre))
                continue;

            var between = to.Centre - from.Centre;
            var along = Vector2.Dot(between, heading);
            var aside = Math.Max(0, direction.IsHorizontal()
                ? Gap(from.Min.Y, from.Max.Y, to.Min.Y, to.Max.Y)
                : Gap(from.Min.X, from.Max.X, to.Min.X, to.Max.X));

            // The last term only settles ties, in favour of the control straight ahead.
            var cost = along + (aside * SidewaysCost) + (between.Length() * 0.01f);
            if (list is not null && otherList != list)
                cost += LeavingListCost;

            if (along > reach && cost < ahead.Cost)
                ahead = (other, cost);
            else if (along < -reach && cost < behind.Cost)
                behind = (other, cost);
        }

        return ahead.Control ?? (Navigation.Wrap ? behind.Control : null);
    }
}
