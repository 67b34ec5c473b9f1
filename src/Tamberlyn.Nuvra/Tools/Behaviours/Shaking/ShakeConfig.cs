namespace Tamberlyn.NuvraTools.Behaviours;

/// <summary>How long a shake lasts, how much noise it runs through in that time, and how far it throws its target.</summary>
public record struct ShakeConfig(float duration, float speed, float magnitude);
