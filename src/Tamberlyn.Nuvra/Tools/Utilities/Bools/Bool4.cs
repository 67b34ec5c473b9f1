/*
 * Stores four flags that can be read and written by name or by index, 0 to 3 in the order x, y, z,
 * w; any other index throws.
 */
namespace Tamberlyn.NuvraTools.Utils.Bools;

/// <summary>Four flags, one for each axis.</summary>
public record struct Bool4(bool x, bool y, bool z, bool w)
{
    public bool this[int index]
    {
        readonly get => index switch
        {
            0 => x,
            1 => y,
            2 => z,
            3 => w,
            _ => throw FlagIndex.OutOfRange(nameof(Bool4)),
        };

        // Changes this value in place. Being a struct, a copy that is written to leaves its source
        // as it was.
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
                case 2:
                    z = value;
                    break;
                case 3:
                    w = value;
                    break;
                default:
                    throw FlagIndex.OutOfRange(nameof(Bool4));
            }
        }
    }
}
