using System.Text;

namespace Dunko.Engine.Drawing;

/// <summary>A character or an inline key in a line of text. Lengths are in font sizes.</summary>
internal record struct TextCell(Rune Character, float Width, Color? Color, Letter? Letter = null, InlineKey? Key = null)
{
    private const int FirstIdeograph = 0x2E80;
    private const string NeverFirstInLine = "，。、！？：；）》”…";

    /// <summary>From the start of its line.</summary>
    public float X { get; set; }

    public int Line { get; set; }

    public readonly bool IsSpace => Character.Value == ' ';

    public readonly bool IsLineBreak => Character.Value == '\n';

    /// <summary>Lines break after a space or a hyphen, and between Chinese characters unless punctuation follows.</summary>
    public readonly bool CanBreakBefore(in TextCell next) =>
        !next.IsSpace && !NeverFirstInLine.Contains((char)next.Character.Value)
        && (IsSpace || Character.Value is '-' or >= FirstIdeograph || next.Character.Value >= FirstIdeograph);
}
