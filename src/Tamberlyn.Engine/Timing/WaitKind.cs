/*
 * Tells Routine how to test a wait and which pass resumes it.
 */
namespace Tamberlyn.Engine;

internal enum WaitKind
{
    /// <summary>
    /// Must stay zero, because Wait.Frame is default.
    /// </summary>
    Frame,
    EndOfFrame,
    FixedStep,
    Seconds,
    RealSeconds,
    Until,
    While,
    Nested,
    Routine,
    Task,
}
