/*
 * Builds the exception that the Bool indexers throw, with the name of the tuple in its message.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tamberlyn.NuvraTools.Utils.Bools;

internal static class FlagIndex
{
    [SuppressMessage("Usage", "CA2201", Justification = "The flag tuples index like arrays, and fail like them.")]
    public static IndexOutOfRangeException OutOfRange(string tuple) => new($"{tuple} index out of range");
}
