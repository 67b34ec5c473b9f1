/*
 * Throws out, moves and draws the particles of one effect. Play resets the timers, throws the
 * first burst and may run the simulation ahead; after that each late frame calls Simulate, which
 * ages and moves the living, drops the dead and then lets EmitFor add new ones. Draw changes no
 * particle: it steps each back along its velocity by part of the last step, to match the moment
 * being drawn. Effect.InWorld decides whether positions are held in world space or the emitter's
 * own, and birth, bounds and drawing must agree on it.
 */
using System.Runtime.InteropServices;

namespace Tamberlyn.Engine.Drawing;

/// <summary>Plays a <see cref="ParticleEffect"/>, on scaled time.</summary>
public sealed class ParticleEmitter : View
{
    private const float PrewarmStep = 0.1f;

    private readonly List<Particle> _particles = [];
    private float _elapsed;
    /// <summary>
    /// The fraction of a particle left over from earlier steps, so that low rates still add up.
    /// </summary>
    private float _owed;
    /// <summary>
    /// Length of the latest step, from which Draw works out how far to rewind.
    /// </summary>
    private float _lastDelta;

    public ParticleEffect Effect { get; set; } = new();

    public bool PlayOnEnable { get; set; }

    /// <summary>Multiplies the time that passes for the emitter and its particles.</summary>
    public float SimulationSpeed { get; set; } = 1;

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting, or any particle is still alive.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count => _particles.Count;

    public override Rect Bounds
    {
        get
        {
            var bounds = Rect.FromCentre(Vector2.Zero, Effect.Area);
            foreach (var particle in _particles)
            {
                // World positions are brought back to the emitter's space, in which the area above
                // is given.
                var centre = Effect.InWorld ? Transform.ToLocal(particle.Position) : particle.Position;
                bounds = bounds.Union(Rect.FromCentre(centre.XY, particle.Sprite.Size * particle.Scale));
            }

            return bounds;
        }
    }

    /// <summary>Starts the effect again; a loop that is already running just runs on.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled || (IsEmitting && Effect.Loops))
            return;

        IsEmitting = true;
        _elapsed = 0;
        _owed = 0;
        // Room for two bursts and the steady flow over the longest life, within the limit: a burst
        // of 10, a rate of 20 and a life of 1.5 ask for 51.
        _particles.EnsureCapacity(Math.Min(Effect.Limit, 2 * Effect.Burst + Maths.CeilToInt(Effect.Rate * Effect.Life.Max) + 1));
        Emit(Effect.Burst);
        // IsEmitting is already set, so these steps emit as well as move. A longest life of 0.25
        // takes three steps.
        for (var time = 0f; Effect.Prewarmed && time < Effect.Life.Max; time += PrewarmStep)
            Simulate(PrewarmStep);
    }

    /// <summary>Stops emitting and lets the particles live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        // Particles beyond the limit are dropped, not saved for later.
        for (; count > 0 && Count < Effect.Limit; count--)
            _particles.Add(NewParticle());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (IsPlaying)
            Simulate(Clock.Delta * SimulationSpeed);
    }

    protected override void Draw(DrawList list)
    {
        if (Effect.Additive)
            list.Style = list.Style with { Additive = true };

        // These positions are in the world already, so the emitter's transform must not be applied
        // again.
        if (Effect.InWorld)
            list.Transform = Matrix4x4.Identity;

        // With a step of 0.02 and a fraction of 0.25, particles go back 0.015. The cap at their
        // age keeps the newly born from being drawn behind their birthplace.
        var rewind = _lastDelta * (1 - list.StepFraction);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            DrawParticle(list, particle, MathF.Min(rewind, particle.Age));
    }

    private void Simulate(float delta)
    {
        _lastDelta = delta;
        // Being exponential, the decay over a second is the same however it is cut into steps.
        var kept = MathF.Exp(-Effect.Drag * delta);
        var particles = CollectionsMarshal.AsSpan(_particles);
        var alive = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += delta;
            // Velocity changes before position, so going back a whole step at the new velocity
            // returns to the previous position.
            particle.Velocity = (particle.Velocity + particle.Gravity * delta) * kept;
            particle.Position += particle.Velocity.WithZ(0) * delta;
            // Survivors move down over the dead within the same storage, keeping their order and
            // so their drawing order.
            if (particle.Age < particle.Life)
                particles[alive++] = particle;
        }

        // The list must be trimmed before EmitFor adds to it. Newcomers start at age 0 and first
        // move in the next step.
        CollectionsMarshal.SetCount(_particles, alive);
        if (IsEmitting)
            EmitFor(delta);
    }

    private void EmitFor(float delta)
    {
        _owed += Effect.Rate * delta;
        Emit((int)_owed);
        // At a rate of 25 and steps of 0.1, 2.5 are owed: two are thrown now and the half carries
        // over, making three next time.
        _owed %= 1;

        _elapsed += delta;
        if (_elapsed < Effect.Seconds)
            return;

        // Subtracting, not zeroing, keeps the overshoot, so loops don't drift.
        _elapsed -= Effect.Seconds;
        if (Effect.Loops)
            Emit(Effect.Burst);
        else
            Stop();
    }

    private Particle NewParticle()
    {
        var space = Effect.InWorld ? Transform.WorldMatrix : Matrix4x4.Identity;
        // Length of the space's y axis, by which gravity and sprite size grow with the emitter; 1
        // when particles stay in its own space.
        var scale = new Vector2(space.M21, space.M22).Length();
        var spot = new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f) * Effect.Area;
        var (sin, cos) = MathF.SinCos(Effect.Direction.Pick() * Maths.DegreesToRadians);
        return new Particle
        {
            Position = Vector3.Transform(spot.WithZ(0), space),
            Footing = Effect.InWorld ? Footing : 0,
            Velocity = Vector2.TransformNormal(new Vector2(cos, sin) * Effect.Speed.Pick(), space),
            Gravity = Effect.Gravity * scale,
            Life = Effect.Life.Pick(),
            Sprite = Dice.Pick(Effect.Sprites),
            Colour = Dice.Pick(Effect.Colours),
            Scale = Effect.Scale.Pick() * scale,
            Angle = Effect.Angle.Pick() * Maths.DegreesToRadians,
            Spin = Effect.Spin.Pick() * Maths.DegreesToRadians,
            Flutter = Effect.Flutter.Pick() * MathF.Tau,
        };
    }

    private void DrawParticle(DrawList list, in Particle particle, float rewind)
    {
        var age = particle.Age - rewind;
        var lived = Maths.InverseLerp(0, particle.Life, age);
        var centre = particle.Position - particle.Velocity.WithZ(0) * rewind;
        // At a foreshortening of 0.8, a footing of 2 lowers the centre by 0.4; at 1 nothing moves.
        centre.Y += (list.Foreshortening - 1) * particle.Footing;

        var heading = Effect.FacesFlight ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0;
        var (sin, cos) = MathF.SinCos(heading + particle.Angle + particle.Spin * age);
        var scale = particle.Scale * (Effect.ScaleOverLife?.Evaluate(lived) ?? 1);
        var across = new Vector3(cos, sin, 0) * scale;
        // The cosine squashes the height to nothing and then flips it: at two turns a second, a
        // particle is upside down after a quarter of a second.
        var up = new Vector3(-sin, cos, 0) * scale * MathF.Cos(particle.Flutter * age);

        var (low, high, uv) = (particle.Sprite.Bounds.Min, particle.Sprite.Bounds.Max, particle.Sprite.Uv);
        var colour = particle.Colour * Effect.ColourOverLife.Evaluate(lived);
        list.Quad(
            particle.Sprite.Texture,
            new Corner(centre + across * low.X + up * low.Y, uv.At(0, 0), colour),
            new Corner(centre + across * low.X + up * high.Y, uv.At(0, 1), colour),
            new Corner(centre + across * high.X + up * high.Y, uv.At(1, 1), colour),
            new Corner(centre + across * high.X + up * low.Y, uv.At(1, 0), colour));
    }

    /// <summary>
    /// Angle is in radians, Spin and Flutter in radians a second; Velocity and Gravity share
    /// Position's space.
    /// </summary>
    private struct Particle
    {
        public Vector3 Position;
        public float Footing;
        public Vector2 Velocity;
        public Vector2 Gravity;
        public float Age;
        public float Life;
        public Sprite Sprite;
        public Colour Colour;
        public float Scale;
        public float Angle;
        public float Spin;
        public float Flutter;
    }
}
