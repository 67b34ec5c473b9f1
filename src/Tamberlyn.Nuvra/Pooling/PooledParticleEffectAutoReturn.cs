using Tamberlyn.Engine.Drawing;

namespace Pooling;

/// <summary>Pooled particles that go back to their pool by themselves.</summary>
public class PooledParticleEffectAutoReturn : AutoReturnPooledObject
{
    private ParticleEmitter? _ps;

    public ParticleEmitter ps => _ps ??= Require<ParticleEmitter>();

    public void PlayParticleSystem() => ps.Play();
}
