/*
 * Plays the emitter on its own object, which is looked up once and then kept.
 */
using Pooling;
using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.NuvraTools.NuvraParticles;

/// <summary>A pooled burst of stars.</summary>
public sealed class StarParticleEffect : AutoReturnPooledObject
{
    private ParticleEmitter? _ps;

    public void PlayParticleSystem() => (_ps ??= Require<ParticleEmitter>()).Play();
}
