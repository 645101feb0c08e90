namespace Dunko.Game.Board;

/// <summary>One page of a text box: the key of its text, and the face that speaks it.</summary>
public sealed class TextToShow
{
    public string textToShow = "";
    public string dunkoFace = "dunkoTalking";
}
