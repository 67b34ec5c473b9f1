/*
 * Picks a verb by the first argument, runs it on the rest and returns its exit code. A missing or
 * unknown verb, or a UsageException, gives 2; the expected failures caught at the end give 1 and
 * only their message.
 */
using Gridlark.Desktop.Windowing;
using Gridlark.Workshop;
using Gridlark.Workshop.Benchmarks;
using Gridlark.Workshop.Checking;
using Gridlark.Workshop.Driving;
using Gridlark.Workshop.Solving;
using Gridlark.Workshop.Touring;

IVerb[] verbs =
[
    new PlayVerb(),
    new SolveVerb(),
    new CheckVerb(),
    new AgreeVerb(),
    new TourVerb(),
    new SoakVerb(),
    new BenchVerb(),
    new BareWindowVerb(),
];

// The length is tested first, so args[0] is read only when it exists. Names must match exactly,
// case included.
if (args.Length == 0 || Array.Find(verbs, verb => verb.Name == args[0]) is not { } chosen)
{
    Console.Error.WriteLine("usage: workshop <verb>");
    var width = verbs.Max(verb => verb.Name.Length + 1 + verb.Usage.Length) + 2;
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {$"{verb.Name} {verb.Usage}".PadRight(width)}{verb.Summary}");

    return 2;
}

try
{
    return chosen.Run(new Arguments(args[1..]));
}
catch (UsageException fault)
{
    Console.Error.WriteLine($"{fault.Message}; usage: {chosen.Name} {chosen.Usage}");
    return 2;
}
catch (Exception fault) when (fault is ContentException or NoDisplayException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
