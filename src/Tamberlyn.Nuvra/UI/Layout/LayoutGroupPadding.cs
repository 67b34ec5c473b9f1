namespace Tamberlyn.NuvraUI;

/// <summary>Pads content by its own rectangle in place of the safe area, on its platforms only.</summary>
public sealed class LayoutGroupPadding : ScreenPadding
{
    protected override Rect Area => contentRectTransform.Rect;

    protected override void PlatformDependent(bool onCorrectPlatform)
    {
        if (!onCorrectPlatform)
            return;

        _initiated = true;
        SetToSafeArea(true);
    }

    public override void SetToSafeArea(bool isAllowed)
    {
        if (isAllowed)
            Log.Info("Safe Area: " + Owner.Name);

        base.SetToSafeArea(isAllowed);
    }
}
