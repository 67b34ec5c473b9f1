using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.NuvraTools.NuvraCursor;

/// <summary>
/// A pointer drawn by the game.
/// It is retired in favour of the system's own: it removes its rig, the parent object, at creation.
/// </summary>
public sealed class CursorControl : Component, iGameInputType
{
    /// <summary>The parameters of the cursor's animation graph.</summary>
    public static readonly AnimId Hover = new("cursorHover"), HoverIndex = new("cursorHoverIndex"), Down = new("cursorDown");

    private static readonly AnimId IsActive = new("isActive");

    public bool useParticles;
    public ParticleEmitter? particles;
    public bool useTrail;
    public TrailView? trail;
    public SceneObject? _graphics;
    public GraphPlayer? animator;
    public DeviceType specifiedDeviceType;

    private bool showCursor;

    public static event Action? OnMouseInput;

    public static event Action? OnControllerInput;

    public static bool CursorActive { get; private set; }

    public bool debug_CursorIsActive { get; private set; }

    public DeviceType SpecifiedDeviceType => specifiedDeviceType;

    public ControlType SpecifiedControlType => ControlType.None;

    public bool ShowCursor
    {
        get => showCursor;
        set
        {
            showCursor = value;
            animator?.SetBool(IsActive, value && input.hasCorrectInputType);
        }
    }

    private iGameInputType input => this;

    public void SetCursorActive(bool active)
    {
        CursorActive = debug_CursorIsActive = active;
        _graphics?.SetActive(active);

        if (useTrail && !active)
            trail?.Emitting = false;

        if (useParticles && active)
            particles?.Play();
        else if (useParticles)
            particles?.Stop();
    }

    /// <summary>Accepted from event lists and ignored: the cursor has one look.</summary>
    public void CursorHoverOn(int hoverIndex) { }

    public void InputDeviceHasChanged(DeviceType deviceType, ControlType controlType, Device? device)
    {
        bool pointing = input.hasCorrectInputType;
        SetCursorActive(pointing);
        (pointing ? OnMouseInput : OnControllerInput)?.Invoke();
    }

    protected override void OnCreate() => Owner.Parent?.Destroy();
}
