using Gridlark.GameState;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Menus;

/// <summary>The shutter of the host's booth, which rolls up while the way in is selected and down when anything else is.</summary>
public sealed class BoothShutter : Component
{
    public static readonly AnimId BoothOpen = "boothOpen";

    public required GraphPlayer _animator;
    public required SceneObject _playButton;
    public required Play2DSFX _playSfx;
    public EventList _onShutterOpened = [];
    public EventList _onShutterClosed = [];
    public EventList _onShutterFullyOpen = [];

    private bool _shutterCanAnimate = true;

    public bool ShutterOpen => _animator.GetBool(BoothOpen);

    public bool ShutterCanAnimate => _shutterCanAnimate;

    public void SetShutterOpen(bool b)
    {
        if (!_shutterCanAnimate || ShutterOpen == b)
            return;

        _animator.SetBool(BoothOpen, b);
        (b ? _onShutterOpened : _onShutterClosed).Invoke();
    }

    /// <summary>Holds the shutter where it is while another screen is over the desk.</summary>
    public void SetShutterCanAnimate(bool canAnimate) => _shutterCanAnimate = canAnimate;

    public void OnShutterFullyOpen() => _onShutterFullyOpen.Invoke();

    public void PlaySFX_ShutterMoveDown() => _playSfx.PlayAudioClip("sfx_shutter_move_down");

    public void PlaySFX_ShutterClose() => _playSfx.PlayAudioClip("sfx_shutter_close");

    public void PlaySFX_ShutterCloseQuiet() => _playSfx.PlayAudioClip("sfx_shutter_close_quiet");

    public void PlaySFX_ShutterMoveUp() => _playSfx.PlayAudioClip("sfx_shutter_move_up");

    public void PlaySFX_ShutterOpen()
    {
        _playSfx.PlayAudioClip("sfx_shutter_open01");
        _playSfx.PlayAudioClip("sfx_shutter_open02");
    }

    protected override void OnEnable() => Game.gameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => Game.gameStateChanged -= OnGameStateChanged;

    // Nothing selected, as when a click lands on the wall, leaves the shutter as it is.
    protected override void OnFrame()
    {
        if (Game.CurrentStateType == Game.GameStateType.MainMenu && Focus.Selected is { } selected)
            SetShutterOpen(selected == _playButton);
    }

    private void OnGameStateChanged(Game.GameStateType previous, Game.GameStateType current)
    {
        if (previous == Game.GameStateType.Secrets && current == Game.GameStateType.MainMenu)
            _shutterCanAnimate = true;
    }
}
