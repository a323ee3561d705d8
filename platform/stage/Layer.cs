namespace Sambrola.Staging;

/// <summary>The sheets of the stage, from the bottom up. All but the scene's outlive a change of scene.</summary>
public enum Layer { Scene, Banner, Dialogs, Effects, Transition, System, Debug }
