namespace Dunko.Engine.Storage;

/// <summary>What went wrong with the stored progress, worst last; the player is told of it.</summary>
public enum StoreProblem
{
    None,

    /// <summary>The progress could not be saved, as in a folder that cannot be written to.</summary>
    CannotSave,

    /// <summary>A file is there that cannot be read, so nothing is saved over it.</summary>
    ReadOnly,

    /// <summary>Every copy was damaged: the progress starts afresh.</summary>
    Lost,
}
