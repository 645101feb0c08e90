namespace Dunko.Game.Core;

/// <summary>The payload of an event. Records are reused, so a listener copies what it needs and keeps none.</summary>
public sealed class EventData
{
    public Player? gamePlayer;
    public Transform? transform;
    public int intData;
    public Vector2 vector3Data;
    public string stringData = "";
    public float floatData;
}
