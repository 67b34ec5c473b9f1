namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Invokes the list for the screen's orientation when enabled, and again whenever it turns.</summary>
public sealed class ScreenOrientationEvent : Component
{
    public EventList onPortraitMode = [];
    public EventList onLandScapeMode = [];

    protected override void OnEnable()
    {
        ScreenManager.onScreenOrientationChanged += React;
        React(ScreenManager.IsPortriat);
    }

    protected override void OnDisable() => ScreenManager.onScreenOrientationChanged -= React;

    private void React(bool isPortrait) => (isPortrait ? onPortraitMode : onLandScapeMode).Invoke();
}
