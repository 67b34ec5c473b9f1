using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>Keeps its object active only while an allowed device is in use. It goes on listening while the object is inactive.</summary>
public sealed class InputDependantActivation : InputFilter, ICustomPlatformDependenceNotifier
{
    public bool activateOwnObject = true;

    private readonly HashSet<PlatformDependantBase> platformDependants = [];

    /// <summary>Has a component check its platform again whenever the device changes.</summary>
    public void AddPlatformDependant(PlatformDependantBase? platformDependant)
    {
        if (platformDependant is not null)
            platformDependants.Add(platformDependant);
    }

    public void RemovePlatformDependant(PlatformDependantBase? platformDependant)
    {
        if (platformDependant is not null)
            platformDependants.Remove(platformDependant);
    }

    protected override void OnCreate() => input.Subscribe();

    protected override void OnStart() => Evaluate();

    protected override void Apply(bool allowed)
    {
        if (activateOwnObject)
            Owner.SetActive(allowed);

        platformDependants.RemoveWhere(dependant => !dependant.Exists());
        foreach (var dependant in platformDependants.ToArray())
            dependant.CheckPlatform();
    }
}
