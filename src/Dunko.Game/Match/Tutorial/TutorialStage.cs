namespace Dunko.Game.Match;

/// <summary>Where a lesson stands: opening texts, practice, closing texts, or the change to the next one.</summary>
public enum TutorialStage { Intro, During, Outro, Transition }
