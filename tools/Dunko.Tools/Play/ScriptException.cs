namespace Dunko.Tools;

/// <summary>A script that cannot be understood, or a game that did not do what was expected of it.</summary>
public class ScriptException(string message, Exception? cause = null) : Exception(message, cause);
