namespace Tamberlyn.NuvraUI;

/// <summary>Keeps content inside the safe area on its platforms, and merely padded on the others.</summary>
public sealed class LayoutGroupSafePadding : ScreenPadding
{
    private bool _onCorrectPlatform;

    protected override Rect Area => _onCorrectPlatform ? App.Display.SafeArea : WholeScreen;

    protected override void PlatformDependent(bool onCorrectPlatform)
    {
        _initiated = true;
        _onCorrectPlatform = onCorrectPlatform;
        SetToSafeArea(true);
    }
}
