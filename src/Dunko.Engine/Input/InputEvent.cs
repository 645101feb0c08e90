namespace Dunko.Engine.Input;

/// <summary>A named action of one input player.</summary>
public readonly record struct InputEvent(string Action, int PlayerId);
