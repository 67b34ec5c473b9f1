using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraUI;

/// <summary>
/// Shows and hides an object through the <see cref="PanelElementBase"/> components beside it, and takes its child panels along.
/// </summary>
public abstract partial class NuvraUIBase : Component, iGameInputType
{
    public DeviceType inputTypeAllowed = DeviceType.All;
    public bool startActiveState = true;

    /// <summary>Off, hiding leaves the driven object as it started, and only the elements show that it is hidden.</summary>
    public bool allowPanelDeactivation = true;

    /// <summary>Panels that show and hide with this one.</summary>
    public NuvraUIBase[] activations = [];

    /// <summary>The driven object; the panel's own when not set.</summary>
    public ElementProperties? elementProperties;

    private PanelElementBase[] PanelElements = [];
    private bool showPanel;
    private bool visuallyShowing;
    private bool instantiated;
    private bool isDestroyed;

    public ElementProperties ElProp => this.Cached(ref elementProperties);

    public DeviceType SpecifiedDeviceType => inputTypeAllowed;

    public ControlType SpecifiedControlType => ControlType.None;

    /// <summary>The state asked for. It reads true even while the current device keeps the panel out of sight.</summary>
    public virtual bool ShowPanel
    {
        get => showPanel;
        set
        {
            if (isDestroyed)
                return;

            if (value)
            {
                ShowIfAllowed(instant: false);
                if (!showPanel)
                    CallLater(CheckToSetSelectableOnShow, 0);
            }
            else
            {
                CancelCalls(nameof(CheckToSetSelectableOnShow));
                if (showPanel)
                    CheckToSetSelectableOnHide();

                DeActivate();
            }

            showPanel = value;
        }
    }

    private iGameInputType Input => this;

    public virtual void ShowInstant()
    {
        if (isDestroyed)
            return;

        var wasShowing = showPanel;
        ShowIfAllowed(instant: true);
        showPanel = true;

        if (!wasShowing)
            CheckToSetSelectableOnShow();
    }

    public virtual void InputDeviceHasChanged(DeviceType deviceType, ControlType controlType, Device? device)
    {
        if (Owner.Exists() && !Input.hasCorrectInputType)
            ShowPanel = showPanel;
    }

    public virtual void Initiate()
    {
        var driven = ElProp.GO;

        // Set first: activating the object runs the creation step, which must not initiate a second time.
        instantiated = true;
        PanelElements = [.. GetAll<PanelElementBase>()];
        driven.SetActive(startActiveState);
        Input.Subscribe();

        foreach (var element in PanelElements)
            element.Initiate(startActiveState);

        // The tracker can only name a lost selection if it was watching beforehand.
        if (checkForNullSelectionEveryFrame || checkForNullSelectionOnApplicationFocus)
            _ = UISelectionTracker.Instance;

        showPanel = startActiveState;
        if (showPanel)
            CheckToSetSelectableOnShow();
    }

    public virtual void Activate()
    {
        BeginShowing();

        foreach (var element in PanelElements)
            element.Activate();

        foreach (var child in activations)
            child.ShowPanel = true;
    }

    public virtual void ActivateInstant()
    {
        BeginShowing();

        foreach (var element in PanelElements)
            element.ActivateInstant();

        foreach (var child in activations)
            child.ShowInstant();
    }

    public virtual void DeActivate()
    {
        InitiateOnce();
        visuallyShowing = false;

        if (!ShowPanel)
        {
            if (allowPanelDeactivation && ElProp.GO.ActiveSelf)
                GO_Deactivation();

            return;
        }

        foreach (var element in PanelElements)
            element.DeActivate(GO_Deactivation);

        foreach (var child in activations)
            child.ShowPanel = false;

        if (PanelElements.Length == 0)
            GO_Deactivation();
    }

    /// <summary>Ends a hide. Each element calls it when its tween is over.</summary>
    public void GO_Deactivation() => ElProp.GO.SetActive(!allowPanelDeactivation && startActiveState);

    protected override void OnCreate() => InitiateOnce();

    protected override void OnDestroy()
    {
        Input.UnSubscribe();
        isDestroyed = true;
    }

    private void InitiateOnce()
    {
        if (!instantiated)
            Initiate();
    }

    private void ShowIfAllowed(bool instant)
    {
        var allowed = Input.hasCorrectInputType;
        if (allowed == visuallyShowing)
            return;

        if (!allowed)
            DeActivate();
        else if (instant)
            ActivateInstant();
        else
            Activate();
    }

    private void BeginShowing()
    {
        InitiateOnce();
        visuallyShowing = true;
        ElProp.GO.SetActive(true);
    }
}
