/*
 * Derives the control type from the first pad of player 0: no pad means touch, and a pad's name
 * decides between the other two. checkControls stores the answer in currentControl, which
 * GetCurrentControlType either reuses or refreshes, and GetTextForKey turns it into a sprite
 * number. The Instance property creates the component on demand.
 */
namespace Dunko.Game.Menus;

/// <summary>Tells what the first player is playing with, and which glyph stands for a button on it.</summary>
public sealed class ControlUtils : Component
{
    private const int GlyphsPerKey = 3;

    public static ControlUtils instance = null!;

    /// <summary>
    /// Order counts, as does that of ControlType: a key's sprite is its row times 3 plus the type,
    /// so dash_key on Xbox is 2 * 3 + 2 = 8.
    /// </summary>
    private static readonly string[] GlyphRows = ["bomb_key", "special_key", "dash_key", "shield_key", "aim_key", "LB_key"];

    public ControlType? currentControl;

    public enum ControlType
    {
        TouchOnly,
        PS4,
        Xbox,
    }

    public static ControlUtils Instance
    {
        get
        {
            // OnCreate of the new component sets instance, which is why the result of AddComponent
            // is not needed.
            if (!instance.Exists())
                new GameObject(nameof(ControlUtils)).AddComponent<ControlUtils>();
            return instance;
        }
    }

    public static ControlType TypeOfPad(string name)
    {
        var isXbox = name.Contains("xbox", StringComparison.OrdinalIgnoreCase)
            || name.Contains("xinput", StringComparison.OrdinalIgnoreCase);
        return isXbox ? ControlType.Xbox : ControlType.PS4;
    }

    public void checkControls(bool debug)
    {
        var pads = Inputs.Player(0).Pads;
        currentControl = pads.Count > 0 ? TypeOfPad(pads[0].Name) : ControlType.TouchOnly;
        if (debug)
            Log.Info($"Control type: {currentControl}");
    }

    public ControlType GetCurrentControlType(bool useCached, bool debug)
    {
        if (!useCached || currentControl == null)
            checkControls(debug);
        return currentControl ?? ControlType.TouchOnly;
    }

    /// <summary>The text tag that draws the key's glyph; empty for a key without one.</summary>
    public string GetTextForKey(string key)
    {
        var type = GetCurrentControlType(false, false);
        var row = Array.IndexOf(GlyphRows, key);
        return row < 0 ? "" : $"<sprite={row * GlyphsPerKey + (int)type}>";
    }

    protected override void OnCreate()
    {
        instance = this;
        GameObject.KeepAcrossScenes();
        checkControls(false);
    }
}
