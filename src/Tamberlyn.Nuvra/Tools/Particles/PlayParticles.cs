using Pooling;
using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.NuvraTools.NuvraParticles;

/// <summary>Plays and stops particles by name, for event lists and animation events.</summary>
public sealed class PlayParticles : Component
{
    public Particles[] particleSystems = [];

    /// <summary>The first entry of that name, or an empty one.</summary>
    public Particles GetParticles(string name) => Array.Find(particleSystems, entry => entry.particleName == name);

    public void PlayParticleSystem(string name)
    {
        var entry = GetParticles(name);
        if (entry.particleSystem.Exists())
            entry.particleSystem.Play();
        else if (entry.findInPooledParticles)
            PlayPooled(name, Transform.Position, entry.pooledParticleSpawnOffset);
    }

    public void StopParticleSystem(string name) => GetParticles(name).particleSystem.IfExists()?.Stop();

    internal static void PlayPooled(string tag, Vector3 position, Vector3 offset)
    {
        if (ObjPoolManager.SpawnFromPool(tag, position, Quaternion.Identity, null, useWorldPosition: true) is not Component spawned)
            return;

        spawned.Transform.Position = position + offset;
        spawned.Require<PooledParticleEffectAutoReturn>().PlayParticleSystem();
    }

    /// <summary>Named particles: either an emitter in the scene or, with the name as its tag, a pool of them.</summary>
    public readonly record struct Particles(
        string particleName,
        bool findInPooledParticles = false,
        Vector3 pooledParticleSpawnOffset = default,
        ParticleEmitter? particleSystem = null);
}
