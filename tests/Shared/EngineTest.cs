using System.Runtime.CompilerServices;

namespace Dunko;

/// <summary>Boots the engine on the game's content for one test, with no scene and no data folder.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() =>
        Runtime.Boot(new RuntimeOptions { ContentFolder = FindContent(), Assemblies = [GetType().Assembly] });

    public virtual void Dispose() => Runtime.Shutdown();

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step();
    }

    protected static GameObject Build(string yaml)
    {
        Resources.Define("Fixture", yaml);
        return Resources.Instantiate("Fixture");
    }

    private static string FindContent([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "..", "..", "..", "content"));
}
