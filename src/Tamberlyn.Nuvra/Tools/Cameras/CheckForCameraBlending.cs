/*
 * Compares the director's blending state with that of the last frame and raises a static event
 * only when it flips, so listeners need no reference to this component.
 */
using Tamberlyn.Engine.Cameras;

namespace Tamberlyn.NuvraTools.NuvraCamera;

/// <summary>Announces when the director beside it starts and stops blending.</summary>
public sealed class CheckForCameraBlending : Component
{
    private CameraDirector cameraBrain = null!;
    private bool wasBlendingLastFrame;

    public delegate void CameraBlendStarted(ShotBlend blend);

    public delegate void CameraBlendFinished();

    public static event CameraBlendStarted? onCameraBlendStarted;

    public static event CameraBlendFinished? onCameraBlendFinished;

    /// <summary>The blend last announced.</summary>
    public ShotBlend? currentBlend { get; private set; }

    protected override void OnCreate() => cameraBrain = Require<CameraDirector>();

    protected override void OnFrame()
    {
        if (cameraBrain.IsBlending == wasBlendingLastFrame)
            return;

        wasBlendingLastFrame = cameraBrain.IsBlending;
        // The null-conditional call skips its argument too: without a subscriber, currentBlend
        // keeps its earlier value.
        if (cameraBrain.ActiveBlend is { } blend)
            onCameraBlendStarted?.Invoke(currentBlend = blend);
        else
            onCameraBlendFinished?.Invoke();
    }
}
