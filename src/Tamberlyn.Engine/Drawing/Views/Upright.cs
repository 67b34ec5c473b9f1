namespace Tamberlyn.Engine.Drawing;

/// <summary>
/// Makes everything under its object one picture standing on this spot. A camera's foreshortening moves pictures but never squashes
/// them; without this it would move each of a figure's parts separately. Where they nest, the outermost counts.
/// </summary>
public sealed class Upright : Component
{
    private StepPose _pose;

    internal void RememberPose() => _pose.Remember(Transform);

    internal Vector3 PositionAt(float stepFraction) => _pose.At(stepFraction, Transform).Translation;

    protected override void OnEnable() => Stage.Current.Uprights.Add(this);

    protected override void OnDisable() => Stage.Current.Uprights.Remove(this);
}
