namespace Dunko.Game.Match;

/// <summary>The on-screen buttons of one tutorial lesson.</summary>
public sealed class TutorInput
{
    public GameObject[] inputs = [];
}
