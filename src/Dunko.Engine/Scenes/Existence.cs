using System.Diagnostics.CodeAnalysis;

namespace Dunko.Engine.Scenes;

/// <summary>The one test for a reference that may have outlived its object.</summary>
public static class Existence
{
    /// <summary>False for null and, once the frame's destroy flush has run, for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneMember? member) => member is { IsDestroyed: false };
}
