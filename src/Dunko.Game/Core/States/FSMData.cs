/*
 * Carries optional arguments through a state machine's SetState into the next state's Enter;
 * values left unset keep their defaults, so a plain 0 or false does not show whether the caller
 * passed it.
 */
namespace Dunko.Game.Core;

/// <summary>The parameters handed to a state when it is entered; each state says which of them it reads.</summary>
public sealed class FSMData
{
    public FSMData()
    {
    }

    public FSMData(GameObject gObj) => GObjData = gObj;

    public FSMData(string strData) => StringData = strData;

    public FSMData(Component componentData) => ComponentData = componentData;

    /// <summary>
    /// An int converts to float here: new FSMData(3) sets FloatData to 3 and leaves IntData at 0.
    /// </summary>
    public FSMData(float floatData) => FloatData = floatData;

    /// <summary>
    /// Fills Vector3Data only; a state that reads Vector2Data gets the default.
    /// </summary>
    public FSMData(Vector2 vector3Data) => Vector3Data = vector3Data;

    public string StringData { get; set; } = "";
    public string StringData2 { get; set; } = "";
    public GameObject? GObjData { get; set; }
    public Component? ComponentData { get; set; }
    public float FloatData { get; set; }
    public float FloatData2 { get; set; }
    public float FloatData3 { get; set; }
    public int IntData { get; set; }
    public int IntData2 { get; set; }
    public Vec2? Vec2Data { get; set; }
    public Vector2 Vector2Data { get; set; }
    public Vector2 Vector3Data { get; set; }
    public Action? ActionData { get; set; }
    public bool BoolData { get; set; }
    public bool BoolData2 { get; set; }
    public bool BoolData3 { get; set; }
    public LiveThing? ActorData { get; set; }
    public Bomb? BombData { get; set; }
}
