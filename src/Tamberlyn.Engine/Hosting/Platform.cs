/*
 * The host's platform; the zero value, and the headless default, is Linux.
 */
namespace Tamberlyn.Engine;

public enum Platform
{
    Linux,
    Windows,
    Mac,
    Android,
    IOS,
    Web,
    NintendoSwitch,
    Xbox,
    PlayStation,
}
