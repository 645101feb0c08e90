namespace Dunko.Game.Match;

/// <summary>Holds the world still while a cut-scene plays over it.</summary>
public sealed class GameManagerState_Animation : GameManagerState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        Config.stopUpdate = true;
    }

    protected override void OnUpdate() => game.ScreenShake();

    public void BackToGame()
    {
        // The main player stays as the cut-scene left it.
        WorldFreeze.Set(false, firstPlayer: 1);
        game.EnterPlay(resume: true);
    }
}
