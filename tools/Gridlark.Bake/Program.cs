/*
 * Runs the audition when asked to, and otherwise bakes a content folder with all steps in
 * parallel. It returns 2 for bad arguments, 1 when steps report content faults and 0 on success.
 */
using Gridlark.Bake;
using Gridlark.Bake.Art;
using Gridlark.Bake.Audio;
using Gridlark.Bake.Text;

if (args is ["audition", string file, string folder])
    return Audition.Run(file, folder);

if (args is not [string source, string output, string cache])
{
    Console.Error.WriteLine("usage: Gridlark.Bake <content folder> <output folder> <cache folder>");
    Console.Error.WriteLine("       Gridlark.Bake audition <.sound or .song file> <folder for WAV files>");
    return 2;
}

IBakeStep[] steps =
[
    new ArtStep(),
    new AudioStep(),
    new CopyStep("rooms", "strings", "shaders"),
    new TextStep(),
];

var context = new BakeContext(source, output, cache);
try
{
    // Gathers what the steps throw into one AggregateException. Faults other than ContentException
    // pass the filter below and end the program.
    Parallel.ForEach(steps, step => step.Run(context));
}
catch (AggregateException failure) when (failure.Flatten().InnerExceptions.All(fault => fault is ContentException))
{
    foreach (Exception fault in failure.Flatten().InnerExceptions)
        Console.Error.WriteLine(fault.Message);

    return 1;
}

// Only after every step has succeeded, or the output of a failed step would look stale and be
// deleted.
context.RemoveStaleOutput();
return 0;
