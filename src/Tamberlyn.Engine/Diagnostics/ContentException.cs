namespace Tamberlyn.Engine;

/// <summary>A fault in a hand-edited content file. The message has the form that build tools and editors link to the line.</summary>
public sealed class ContentException(string file, int line, string fault) : Exception($"{file}({line}): error: {fault}")
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public string Fault { get; } = fault;
}
