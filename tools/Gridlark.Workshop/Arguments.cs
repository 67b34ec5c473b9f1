using System.Globalization;

namespace Gridlark.Workshop;

/// <summary>A verb's command line. Take the options first, then the plain words in order, then call <see cref="End"/>.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _words = [.. words];

    /// <summary>The value after an option such as <c>--size</c>, if it is given.</summary>
    public string? Option(string name)
    {
        var index = _words.IndexOf(name);
        if (index < 0)
            return null;

        if (index == _words.Count - 1)
            throw new UsageException($"{name} needs a value");

        var value = _words[index + 1];
        _words.RemoveRange(index, 2);
        return value;
    }

    public int Option(string name, int fallback, int least = 0)
    {
        if (Option(name) is not { } text)
            return fallback;

        return int.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= least
            ? value
            : throw new UsageException($"{name} takes a whole number of at least {least}, not '{text}'");
    }

    /// <summary>A size written as <c>1920x1080</c>.</summary>
    public Int2 Option(string name, Int2 fallback)
    {
        const int largest = 8192;
        if (Option(name) is not { } text)
            return fallback;

        var sides = Array.ConvertAll(text.Split('x'), side => int.TryParse(side, CultureInfo.InvariantCulture, out var value) ? value : 0);
        return sides is [> 0 and <= largest, > 0 and <= largest]
            ? new Int2(sides[0], sides[1])
            : throw new UsageException($"{name} takes a size such as 1920x1080, not '{text}'");
    }

    public string? Optional()
    {
        if (_words is not [var word, ..] || word.StartsWith("--", StringComparison.Ordinal))
            return null;

        _words.RemoveAt(0);
        return word;
    }

    public string Required(string what) => Optional() ?? throw new UsageException($"the {what} is missing");

    /// <summary>Refuses whatever has not been taken.</summary>
    public void End()
    {
        if (_words.Count > 0)
            throw new UsageException($"'{_words[0]}' is not understood");
    }
}
