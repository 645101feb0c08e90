namespace Dunko.Engine.Input;

/// <summary>The modifier keys held with a key. Command counts as Control.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}
