namespace Dunko.Engine.Animation;

/// <summary>Plays clips by name. The game learns of a clip's end only through the clip's own events.</summary>
public sealed class Animator : ClipPlayer;
