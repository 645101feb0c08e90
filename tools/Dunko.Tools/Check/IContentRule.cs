namespace Dunko.Tools;

/// <summary>Something that <c>check</c> looks for. Every class here that implements this is found and run.</summary>
public interface IContentRule
{
    /// <summary>Called once. Report a problem, or throw it.</summary>
    void CheckOnce(CheckReport report)
    {
    }

    /// <summary>
    /// Called for each template, scene and room, built with all its fields but with no hook run and nothing active.
    /// </summary>
    void CheckTemplate(string path, GameObject root, CheckReport report)
    {
    }
}
