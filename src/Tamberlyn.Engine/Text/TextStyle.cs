/*
 * Each style is one bit, so styles combine with | and are tested with a mask.
 */
namespace Tamberlyn.Engine.Text;

[Flags]
public enum TextStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Strikethrough = 4,
    UpperCase = 8,
}
