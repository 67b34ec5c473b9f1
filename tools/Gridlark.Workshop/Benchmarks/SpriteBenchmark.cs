/*
 * Spawns the swarm as scene objects under one camera, races a full step and draw of that world
 * against the bare loop on the same GL context, then measures what such a frame allocates.
 */
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Workshop.Benchmarks;

/// <summary>What the engine adds to a frame: the swarm as scene objects, each moved by its own component, against the bare loop.</summary>
internal sealed class SpriteBenchmark : IBenchmark
{
    public string Name => "sprites";

    public IEnumerable<Figure> Measure(TestBench bench)
    {
        using var host = bench.NewWorld();
        using var bare = new BareLoop(bench.Gl, bench.Size);
        SceneObject.Spawn(new SceneObject("Camera").With(new ViewCamera { Lens = Lens.Flat(bench.Size.Y / 2f) }));

        var sprite = Sprite.Of(Swarm.Picture, new Vector2(Swarm.QuadSize));
        for (var index = 0; index < Swarm.Count; index++)
            SceneObject.Spawn(new SceneObject().With(new SpriteView { Sprite = sprite }).With(new Circler(index, bench.Size)));

        var (frame, baseline) = bench.Race(Frame, bare.Draw);
        return
        [
            Figure.Relative("2,000 moving sprites: step and draw", frame, baseline, "ms", multiple: 1.25),
            Figure.AtMost("2,000 moving sprites: allocated by a step and draw", TestBench.BytesAllocated(Frame), "bytes", limit: 0),
        ];

        // Both figures time this one function, and each call also moves the world on by a step.
        void Frame() => bench.StepAndDraw(host.World);
    }

    private sealed class Circler(int index, Int2 screen) : Component
    {
        /// <summary>
        /// The position is worked out afresh from index and frame number, so nothing accumulates
        /// and a given frame always looks the same.
        /// </summary>
        protected override void OnFrame() => Transform.LocalPosition = Swarm.Position(index, Clock.Frame, screen).WithZ(0);
    }
}
