namespace Dunko.Tools;

/// <summary>An expression reached for something that is not there. To a wait, that only means "not yet".</summary>
public sealed class AbsentValueException(string message) : ScriptException(message);
