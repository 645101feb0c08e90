namespace Dunko.Game.Actors;

/// <summary>Gives the bird that it is placed under one character's colours and crest.</summary>
public sealed class BirdSkin : Component
{
    public string skin = "red";

    protected override void OnStart()
    {
        if (Transform.Parent is not { } bird)
            return;

        foreach (Rig rig in bird.GetComponentsInChildren<Rig>(includeInactive: true))
            rig.Skin = skin;
    }
}
