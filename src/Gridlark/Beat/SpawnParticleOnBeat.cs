/*
 * Restarts nothing itself: BeatListener subscribes the handler, which ignores the beat's colour
 * and fade length.
 */
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Beat;

/// <summary>Plays an emitter on every beat.</summary>
public sealed class SpawnParticleOnBeat : BeatListener
{
    public required ParticleEmitter _particles;

    protected override BeatManager.BeatManagerEvent Handler => SpawnOnBeat;

    public void SpawnOnBeat(Colour colour, float fadeDuration) => _particles.Play();
}
