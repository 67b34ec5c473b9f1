namespace Gridlark.Bake.Audio;

/// <summary>Chords, one word a bar; chords joined by commas share their bar equally. It starts over when it runs out.</summary>
internal sealed class Progression
{
    private readonly Chord[][] _bars;

    public Progression(Statement heading)
    {
        _bars = [.. heading.Words.Skip(2).Select(bar => bar.Split(',').Select(Parse).ToArray())];
        heading.RefuseLeftovers(words: int.MaxValue);
        if (_bars.Length == 0)
            throw heading.Fault($"'{heading.Name}' has no chords");

        Chord Parse(string symbol) => Chord.Parse(symbol) ?? throw heading.Fault($"'{symbol}' is not a chord");
    }

    public Chord At(double step)
    {
        Chord[] bar = _bars[(int)(step / Pattern.StepsPerBar) % _bars.Length];
        return bar[(int)(step % Pattern.StepsPerBar / Pattern.StepsPerBar * bar.Length)];
    }
}
