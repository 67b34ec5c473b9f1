namespace Gridlark.Workshop;

/// <summary>One of the workshop's commands. Results go to standard output, progress and faults to standard error.</summary>
internal interface IVerb
{
    string Name { get; }

    /// <summary>The arguments that follow the name.</summary>
    string Usage { get; }

    string Summary { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(Arguments arguments);
}
