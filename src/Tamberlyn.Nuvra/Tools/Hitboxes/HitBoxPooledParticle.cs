using Tamberlyn.NuvraTools.NuvraParticles;

namespace Tamberlyn.NuvraTools.NuvraHitbox;

/// <summary>A hit box that plays particles from a pool.</summary>
public sealed class HitBoxPooledParticle : HitBoxEventBase
{
    /// <summary>The pool's tag.</summary>
    public string particleID = "";

    public Vector3 particleSpawnOffset;

    protected override void NuvraHBEnter() => PlayParticles.PlayPooled(particleID, Transform.Position, particleSpawnOffset);
}
