using System.Diagnostics.CodeAnalysis;

namespace Dunko.Game.Core;

/// <summary>Every scene that holds a lasting service brings a copy of it along; the first copy serves, across scenes.</summary>
public static class ServiceCopies
{
    /// <summary>Makes this copy the service and keeps it through scene loads, unless another copy serves already, in
    /// which case this copy's object is destroyed. Says whether this copy serves.</summary>
    public static bool ServeAcrossScenes<T>(this T copy, [NotNull] ref T? instance) where T : Component
    {
        if (instance.Exists() && instance != copy)
        {
            copy.GameObject.Destroy();
            return false;
        }

        instance = copy;
        copy.GameObject.KeepAcrossScenes();
        return true;
    }
}
