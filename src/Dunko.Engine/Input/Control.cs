namespace Dunko.Engine.Input;

/// <summary>Something that can be held down: a key (which has no owner), or a control of a pad, button or player.</summary>
internal readonly record struct Control(object? Owner, string Name);
