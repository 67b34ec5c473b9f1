using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraUI;

/// <summary>Scales and moves its object for the custom state, and back for the default one.</summary>
public sealed class CustomElementAnimation : NuvraInteractionTween
{
    /// <summary>Whether the default state plays at all, for the position as well as the scale.</summary>
    public bool scale_TweenDefault;

    public Curve? animationCurve;
    public bool tweenScale;
    public Vector3 tween_Scale = Vector3.One;
    public Vector3 default_Scale = Vector3.One;

    /// <summary>Both positions are in world space.</summary>
    public bool tweenPosition;

    public Vector3 tween_Position;
    public Vector3 default_Position;

    public override void InteractionCall(UIInteractions interaction)
    {
        if (interaction == UIInteractions.Custom)
            Play(tween_Scale, tween_Position, animationCurve);
        else if (interaction == UIInteractions.Default && scale_TweenDefault)
            Play(default_Scale, default_Position, curve_Default);
    }

    /// <summary>It has no hidden look.</summary>
    public override void ShowOnAwake(bool show)
    {
    }

    private void Play(Vector3 scale, Vector3 position, Curve? curve)
    {
        Tween.CancelAll(ElProp.GO);

        if (tweenScale)
            Timed(Tween.Scale(ElProp.UITransform, scale, tweenSeconds), curve);

        if (tweenPosition)
            Timed(Tween.Position(ElProp.UITransform, position, tweenSeconds), curve);
    }
}
