/*
 * Stores two flags that can be read and written by name or by index, 0 for x and 1 for y; any
 * other index throws the exception FlagIndex builds.
 */
namespace Tamberlyn.NuvraTools.Utils.Bools;

/// <summary>Two flags, one for each axis.</summary>
public record struct Bool2(bool x, bool y)
{
    public bool this[int index]
    {
        readonly get => index switch
        {
            0 => x,
            1 => y,
            _ => throw FlagIndex.OutOfRange(nameof(Bool2)),
        };

        set
        {
            switch (index)
            {
                case 0:
                    x = value;
                    break;
                case 1:
                    y = value;
                    break;
                default:
                    throw FlagIndex.OutOfRange(nameof(Bool2));
            }
        }
    }
}
