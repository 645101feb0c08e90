namespace Dunko.Game.Platform;

/// <summary>Keeps its object only while the account service is the one inside the game.</summary>
public sealed class LocalOnly : Component
{
    protected override void OnEnable() => GameObject.SetActive(Controller.IsLocal);
}
