using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>Keeps its object active only while an allowed device is in use. It goes on listening while the object is inactive.</summary>
public sealed class InputDependantActivation : InputFilter, ICustomPlatformDependenceNotifier
{
    public bool activateOwnObject = true;

    private readonly HashSet<PlatformDependantBase> platformDependants = [];

    /// <summary>Has a component check its platform again whenever the device changes.</summary>
    public void AddPlatformDependant(PlatformDependantBase? dependant)
    {
        if (dependant is not null)
            platformDependants.Add(dependant);
    }

    public void RemovePlatformDependant(PlatformDependantBase? dependant)
    {
        if (dependant is not null)
            platformDependants.Remove(dependant);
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
