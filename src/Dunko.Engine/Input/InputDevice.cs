namespace Dunko.Engine.Input;

/// <summary>The kinds of device that have button pictures of their own.</summary>
public enum InputDevice
{
    Keyboard,
    Touch,
    LetterPad,
    SymbolPad,
}
