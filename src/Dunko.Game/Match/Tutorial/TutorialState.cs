namespace Dunko.Game.Match;

/// <summary>One lesson as it is authored: its kind, its board and what the tutor says.</summary>
public sealed class TutorialState
{
    public string name = "";
    public int levelToUse;
    public TextToShow[] textsIntro = [];
    public TextToShow textDuring = null!;
    public TextToShow[] textsOutro = [];
}
