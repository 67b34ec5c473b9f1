using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraTools.NuvraEffects;

/// <summary>Keeps the opacity of the view on its object at <see cref="alpha"/>, without touching its colour or its paint.</summary>
public sealed class MaterialPropertyBlock_Alpha : Component
{
    public bool _alwaysUpdate;
    public float _alphaOnStart;
    public float alpha = 1;

    public View? renderer { get; private set; }

    public PaintValues? propertyBlock => renderer.IfExists()?.Values;

    public void Init() => renderer = Get<View>();

    public void SetAlphaOnStart(float value)
    {
        _alphaOnStart = alpha = value;
        UpdateMaterialProperty(forceUpdate: true);
    }

    /// <summary>The value shows from the next frame.</summary>
    public void SetAlphaTarget(float value) => alpha = value;

    public void UpdateMaterialProperty(bool forceUpdate)
    {
        if (propertyBlock is { } values && (forceUpdate || _alwaysUpdate || values.GetFloat(NuvraMaterials.Alpha, 1) != alpha))
            values.Set(NuvraMaterials.Alpha, alpha);
    }

    protected override void OnCreate()
    {
        Init();
        SetAlphaOnStart(_alphaOnStart);
    }

    protected override void OnStart() => SetAlphaOnStart(_alphaOnStart);

    protected override void OnFrame() => UpdateMaterialProperty(forceUpdate: false);
}
