namespace Tamberlyn.Engine.Cameras;

/// <summary>While enabled, lets each <see cref="ShakeSource"/> move the shot beside it.</summary>
public sealed class ShakeListener : ShotExtension
{
    public float Gain { get; set; } = 1;

    public override void AfterFraming(ref Framing framing, float delta) => framing.Position += World.Current.CameraCrew.ShakeOffset * Gain;
}
