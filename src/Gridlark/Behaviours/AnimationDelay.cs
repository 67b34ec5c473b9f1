namespace Tamberlyn.Animation.StateMachineBehaviours;

/// <summary>The game's own name for the toolkit's random hold on entering a state.</summary>
public class AnimationDelay : Behaviours.Animations.AnimationDelay;
