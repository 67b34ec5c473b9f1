using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.NuvraTools.NuvraHitbox;

/// <summary>A hit box that plays particles of its own.</summary>
public sealed class HitBoxParticles : HitBoxEventBase
{
    public ParticleEmitter particles = null!;

    protected override void NuvraHBEnter() => particles.Play();
}
