namespace Dunko.Game.Match;

/// <summary>The HUD's pictures that are chosen while the match runs.</summary>
internal static class HudArt
{
    public static Sprite Sprite(string part) => Art.Sprite($"HUD/hud#{part}");

    public static Sprite TeamBadge(int team) => Sprite($"hud_team{team}");
}
