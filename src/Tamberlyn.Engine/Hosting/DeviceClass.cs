/*
 * Broad kinds of device, from which HeadlessHost chooses the input devices it connects at the
 * start.
 */
namespace Tamberlyn.Engine;

public enum DeviceClass
{
    Desktop,
    Handheld,
    Console,
}
