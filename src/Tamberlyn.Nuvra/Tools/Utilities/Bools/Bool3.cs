/*
 * Stores three flags that can be read and written by name or by index, 0 to 2 in the order x, y,
 * z; any other index throws.
 */
namespace Tamberlyn.NuvraTools.Utils.Bools;

/// <summary>Three flags, one for each axis.</summary>
public record struct Bool3(bool x, bool y, bool z)
{
    public bool this[int index]
    {
        readonly get => index switch
        {
            0 => x,
            1 => y,
            2 => z,
            _ => throw FlagIndex.OutOfRange(nameof(Bool3)),
        };

        // Throws before anything is assigned, so a bad index leaves the flags unchanged.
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
                default:
                    throw FlagIndex.OutOfRange(nameof(Bool3));
            }
        }
    }
}
