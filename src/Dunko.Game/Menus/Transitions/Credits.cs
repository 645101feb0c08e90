namespace Dunko.Game.Menus;

/// <summary>Tells the match when the credits have rolled.</summary>
public sealed class Credits : Component
{
    public bool Complete { get; private set; }

    public void MarkComplete() => Complete = true;
}
