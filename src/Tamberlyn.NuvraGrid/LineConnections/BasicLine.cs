using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraTools.NuvraEffects;

namespace Tamberlyn.NuvraTools.LineConnections;

/// <summary>A drawn line that shows and hides through an animation, a fade or both.</summary>
public class BasicLine : Component
{
    private const float LingerSeconds = 5;
    private const float RemoveSeconds = 2;

    private static readonly AnimId Show = new("show");

    public LineView lineRenderer = null!;
    public bool useAnimator;
    public GraphPlayer? lineAnim;
    public bool usePropertyBlock;
    public MaterialPropertyBlock_AlphaFadeController? alphaPropertyBlock;

    private bool showLine;

    public virtual bool isPooled => false;

    public bool ShowLine
    {
        get => showLine;
        set
        {
            showLine = value;

            // A hidden line goes on being drawn for a while, so that it can fade.
            CancelCalls(nameof(DelayToggleDeactivateLine));
            if (value)
                ToggleActiveLine(true);
            else
                CallLater(DelayToggleDeactivateLine, LingerSeconds);

            Animator?.SetBool(Show, value);
            if (usePropertyBlock && value)
                alphaPropertyBlock?.FadeIn();
            else if (usePropertyBlock)
                alphaPropertyBlock?.FadeOut();
        }
    }

    internal GraphPlayer? Animator => useAnimator ? lineAnim : null;

    public void ToggleActiveLine(bool val) => lineRenderer.Enabled = val;

    public void DelayToggleDeactivateLine() => ToggleActiveLine(false);

    public virtual void RemoveLine()
    {
        ShowLine = false;
        CallLater(ReturnObject, RemoveSeconds);
    }

    /// <summary>A line that belongs to no pool stays where it is.</summary>
    public virtual void ReturnObject()
    {
    }
}
