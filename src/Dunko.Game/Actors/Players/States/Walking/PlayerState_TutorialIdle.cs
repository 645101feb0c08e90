namespace Dunko.Game.Actors;

/// <summary>Stands in a lesson, where the floor is harmless and only the buttons being taught answer.</summary>
public sealed class PlayerState_TutorialIdle : PlayerState_Idle
{
    public override void Enter(FSMData? data)
    {
        // Before the base, which may resume a held key and turn the bird another way.
        player.FaceSprite(player.facingDir);
        base.Enter(data);
    }

    public override void UpdatePlayer()
    {
    }

    public override void OnButtonPressed(string btnName)
    {
        if (btnName == "Bomb" && player.bombsAllowed)
            player.TryPlaceBomb(isSpecial: false);
        else if (btnName == "Shield" && player.reflectAllowed)
            player.TryToReflect();
    }
}
