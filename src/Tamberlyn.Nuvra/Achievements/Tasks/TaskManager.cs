namespace Tamberlyn.NuvraTaskAchievements.Tasks;

/// <summary>Marks the object that a scene gathers its task components under. Tasks need nothing to run them.</summary>
public sealed class TaskManager : Component;
