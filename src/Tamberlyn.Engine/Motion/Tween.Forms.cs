/*
 * Offers the ways to start a tween, each packing its type into a Vector4 and supplying lambdas
 * that convert back. The Value forms go through Between, which fixes the start at once; the
 * Property forms go through Towards, which leaves the start to be read on the first step after the
 * delay. Both take a tween from the runner and return a handle holding only its id.
 */
namespace Tamberlyn.Engine.Motion;

// Every form runs on four floats. The static lambdas that pack and unpack them are made once, so starting a tween allocates nothing.
public readonly partial struct Tween
{
    /// <summary>Hands <paramref name="step"/> a number on its way from one value to another.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> step) =>
        Between(owner, new Vector4(from), new Vector4(to), seconds, step, static (t, v) => ((Action<float>)t.Setter)(v.X));

    /// <summary>
    /// The setter is stored as a plain Delegate, so the cast in the lambda must name the exact type
    /// of the step passed beside it. The same holds for the getter and setter casts in the other
    /// forms.
    /// </summary>
    public static Tween Value(SceneObject owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> step) =>
        Between(owner, from.AsVector4(), to.AsVector4(), seconds, step, static (t, v) => ((Action<Vector3>)t.Setter)(v.AsVector3()));

    public static Tween Value(SceneObject owner, Colour from, Colour to, float seconds, Action<Colour> step) =>
        Between(owner, from.ToVector(), to.ToVector(), seconds, step,
            static (t, v) => ((Action<Colour>)t.Setter)(Colour.FromVector(v)));

    /// <summary>
    /// The transform's own object is the owner, so the tween ends when that object is gone.
    /// </summary>
    public static Tween Position(Transform transform, Vector3 to, float seconds) =>
        Property(transform.Owner, transform, static t => t.Position, static (t, value) => t.Position = value, to, seconds);

    public static Tween LocalPosition(Transform transform, Vector3 to, float seconds) =>
        Property(transform.Owner, transform, static t => t.LocalPosition, static (t, value) => t.LocalPosition = value, to, seconds);

    /// <summary>
    /// Changes the local scale, so scaled parents still multiply the result.
    /// </summary>
    public static Tween Scale(Transform transform, Vector3 to, float seconds) =>
        Property(transform.Owner, transform, static t => t.LocalScale, static (t, value) => t.LocalScale = value, to, seconds);

    /// <summary>
    /// Takes a property of <paramref name="target"/> to a value, from whatever it holds once the delay is over.
    /// This is how to write a new form: pass static lambdas.
    /// </summary>
    public static Tween Property<T>(SceneObject owner, T target, Func<T, float> get, Action<T, float> set, float to, float seconds)
        where T : class =>
        Towards(owner, target, get, set, new Vector4(to), seconds,
            static t => new Vector4(((Func<T, float>)t.Getter!)((T)t.Target!)),
            static (t, v) => ((Action<T, float>)t.Setter)((T)t.Target!, v.X));

    /// <summary>
    /// The lambdas capture nothing: they reach the getter, setter and target through the
    /// RunningTween they are handed. A captured variable would cost an allocation per call and
    /// would not compile in a static lambda.
    /// </summary>
    public static Tween Property<T>(SceneObject owner, T target, Func<T, Vector3> get, Action<T, Vector3> set, Vector3 to, float seconds)
        where T : class =>
        Towards(owner, target, get, set, to.AsVector4(), seconds,
            static t => ((Func<T, Vector3>)t.Getter!)((T)t.Target!).AsVector4(),
            static (t, v) => ((Action<T, Vector3>)t.Setter)((T)t.Target!, v.AsVector3()));

    /// <summary>
    /// All four floats carry the colour here, whereas the Vector3 forms drop the last one on the
    /// way out.
    /// </summary>
    public static Tween Property<T>(SceneObject owner, T target, Func<T, Colour> get, Action<T, Colour> set, Colour to, float seconds)
        where T : class =>
        Towards(owner, target, get, set, to.ToVector(), seconds,
            static t => ((Func<T, Colour>)t.Getter!)((T)t.Target!).ToVector(),
            static (t, v) => ((Action<T, Colour>)t.Setter)((T)t.Target!, Colour.FromVector(v)));

    private static Tween Between(
        SceneObject owner, Vector4 from, Vector4 to, float seconds, Delegate setter, Action<RunningTween, Vector4> write)
    {
        // Start may hand back a recycled tween whose From is left over from earlier use, since
        // Begin does not reset it. It must be set here, before the next step. ReadStart is already
        // null, so nothing overwrites it.
        var tween = Runner.Start(owner, to, seconds, setter, write);
        tween.From = from;
        return new Tween(tween.Id);
    }

    private static Tween Towards(
        SceneObject owner, object target, Delegate getter, Delegate setter, Vector4 to, float seconds,
        Func<RunningTween, Vector4> read, Action<RunningTween, Vector4> write)
    {
        // These fields go in after Start because Begin leaves them alone. Setting ReadStart is
        // what makes the first step past the delay replace the old From, so that value never
        // shows.
        var tween = Runner.Start(owner, to, seconds, setter, write);
        tween.Target = target;
        tween.Getter = getter;
        tween.ReadStart = read;
        return new Tween(tween.Id);
    }
}
