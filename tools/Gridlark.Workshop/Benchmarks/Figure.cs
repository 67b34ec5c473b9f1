namespace Gridlark.Workshop.Benchmarks;

/// <summary>One line of the bench's table.</summary>
internal sealed record Figure(string What, string Measured, string Baseline, string Target, bool Met)
{
    /// <summary>A value that should stay within a multiple of its baseline.</summary>
    public static Figure Relative(string what, double value, double baseline, string unit, double multiple) => new(
        what,
        $"{value:0.00} {unit} ({value / baseline:0.00}x)",
        $"{baseline:0.00} {unit}",
        $"at most {multiple}x",
        value <= baseline * multiple);

    public static Figure AtMost(string what, double value, string unit, double limit) =>
        new(what, $"{value:0.##} {unit}", "", $"at most {limit}", value <= limit);

    public static Figure AtLeast(string what, double value, string unit, double limit) =>
        new(what, $"{value:0.##} {unit}", "", $"at least {limit}", value >= limit);
}
