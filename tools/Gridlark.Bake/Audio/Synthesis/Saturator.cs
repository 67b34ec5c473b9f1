namespace Gridlark.Bake.Audio;

/// <summary>
/// Soft clipping. It takes the curve's mean between one sample and the next, which aliases far less than its value at each.
/// </summary>
internal struct Saturator(float drive)
{
    private Vector2 _last;

    public Vector2 Process(Vector2 input)
    {
        Vector2 next = input * drive;
        Vector2 output = (next + _last) / (Vector2.SquareRoot(Vector2.One + next * next) + Vector2.SquareRoot(Vector2.One + _last * _last));
        _last = next;
        return output;
    }
}
