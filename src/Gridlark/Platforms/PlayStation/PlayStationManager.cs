/*
 * Carries two start-up settings, while the inherited hook lets start-up pass without reading them.
 */
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.Platforms;

/// <summary>The PlayStation's place in start-up.</summary>
public sealed class PlayStationManager : PlatformHook
{
    public DisableNuvraInput? disableInput;
    public bool registerUserWithPsnSystemsOnBoot;
}
