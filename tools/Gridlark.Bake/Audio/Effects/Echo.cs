namespace Gridlark.Bake.Audio;

/// <summary>Repeats that bounce from side to side, duller and thinner each time. Gives only the repeats.</summary>
internal sealed class Echo(float seconds, float feedback) : Effect
{
    private readonly DelayLine _left = new(Signal.Frames(seconds));
    private readonly DelayLine _right = new(Signal.Frames(seconds));
    private Filter _low = new(3800);
    private Filter _high = new(260);

    public override float TailSeconds => seconds * (2 + MathF.Log(1e-4f) / MathF.Log(feedback));

    protected override Vector2 Process(Vector2 frame)
    {
        Vector2 echo = _high.High(_low.Low(new Vector2(_left.Oldest, _right.Oldest)));
        _left.Push((frame.X + frame.Y) / 2 + feedback * echo.Y);
        _right.Push(feedback * echo.X);
        return Vector2.Lerp(echo, new Vector2(echo.Y, echo.X), 0.2f);
    }
}
