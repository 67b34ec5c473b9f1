namespace Tamberlyn.Engine.UI;

/// <summary>A world's canvases and controls, and the two steps that keep them going: input early on, layout at the end.</summary>
internal sealed class InterfaceRunner
{
    private readonly List<Canvas> _canvases = [];
    private Modal? _holding;

    public InterfaceRunner() => Pointer = new PointerRouter(this);

    public event Action? AboutToDraw;

    public List<Control> Controls { get; } = [];

    public List<Modal> Modals { get; } = [];

    public PointerRouter Pointer { get; }

    public SelectionRouter Selection { get; } = new();

    private Modal? TopModal => Modals.FindLast(static modal => modal.IsHolding);

    public void Add(Canvas canvas)
    {
        // Back to front: world canvases first, then by order, then by age.
        var inFront = _canvases.FindIndex(other => (!other.IsInWorld, other.Order).CompareTo((!canvas.IsInWorld, canvas.Order)) > 0);
        _canvases.Insert(inFront < 0 ? _canvases.Count : inFront, canvas);
    }

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Whether no modal shuts the object out.</summary>
    public bool Admits(SceneObject target) => TopModal is not { } modal || target.IsWithin(modal.Owner);

    public SceneObject? Pick(Vector2 screenPoint, Predicate<SceneObject>? counts = null)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (_canvases[i].Pick(screenPoint, counts) is { } hit)
                return hit;
        }

        return null;
    }

    public void RouteInput()
    {
        Selection.Step();
        Pointer.Step();
        FollowModals();
    }

    public void LayOut()
    {
        FollowModals();

        foreach (var listener in Delegate.EnumerateInvocationList(AboutToDraw))
            Guard.Run(listener, listener.Target);

        for (var i = 0; i < _canvases.Count; i++)
            _canvases[i].LayOut();
    }

    /// <summary>Hands the selection back when a modal lets go, and brings it inside one that holds.</summary>
    private void FollowModals()
    {
        var top = TopModal;
        if (_holding is { IsHolding: false } released && !Focus.CanRestOn(Focus.Selected) && Focus.CanRestOn(released.ReturnTo))
            Focus.Select(released.ReturnTo);

        _holding = top;
        if (top is null || Focus.Selected?.IsWithin(top.Owner) == true)
            return;

        top.Remember(Focus.Selected);
        Controls.Find(static control => control.TakesSelection)?.Select();
    }
}
