using Tamberlyn.Engine.Drawing;

namespace Gridlark.Effects;

/// <summary>Switches the rewinding-tape look on and off while moves are undone.</summary>
public sealed class CameraRenderTextureSetup : Component
{
    public const string DefaultFeatureName = "Undo VHS Feature";

    /// <summary>Shown while the look is on.</summary>
    public SceneObject? undoObject;

    /// <summary>Where to look for the feature first; any other loaded setup that has it will do.</summary>
    public RenderSetup? rendererData;

    public string undoVhsFeatureName = DefaultFeatureName;

    private RenderFeature? undoVhsFeature;

    public bool vhsActive { get; private set; }

    public void EnableVHS()
    {
        if (!vhsActive)
            Switch(active: true);
    }

    public void DisableVHS()
    {
        if (vhsActive)
            Switch(active: false);
    }

    protected override void OnCreate() => Switch(active: false);

    protected override void OnDisable() => DisableVHS();

    protected override void OnDestroy() => DisableVHS();

    private void Switch(bool active)
    {
        vhsActive = active;
        undoVhsFeature ??= FindFeature();
        undoVhsFeature?.Active = active;
        undoObject.IfExists()?.SetActive(active);
    }

    private RenderFeature? FindFeature()
    {
        if (string.IsNullOrWhiteSpace(undoVhsFeatureName))
            return null;

        if (rendererData?.Find(undoVhsFeatureName) is null)
            rendererData = RenderSetup.Loaded.FirstOrDefault(setup => setup.Find(undoVhsFeatureName) is not null) ?? rendererData;

        return rendererData?.Find(undoVhsFeatureName);
    }
}
