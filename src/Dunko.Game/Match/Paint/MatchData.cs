/*
 * Assigns each player to a team at the start and keeps the tile counts per team and per player.
 * Painting and unpainting both go through Count, which adds or subtracts one.
 * HudManager.RefreshPaintBar reads the two lists to draw the bar and percentages.
 */
namespace Dunko.Game.Match;

/// <summary>The teams and the score of a paint battle.</summary>
public sealed class MatchData : Component
{
    private const int TeamCount = 2;
    private const int PlayersPerTeam = 2;

    public static MatchData instance = null!;

    public readonly List<int> paintedTilesByTeam = [0, 0];
    public readonly List<int> paintedTilesByPlayer = [];
    public readonly Dictionary<int, int> playerIdTeamDictionary = [];

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        var players = GameManager.instance.players;
        var lineUp = Persistence.instance.playersData;
        // The menu's line-up is matched to the players by position. Without one, the first two
        // players form team 0 and the others team 1.
        for (var i = 0; i < players.Count; i++)
            JoinTeam((Player)players[i], lineUp?[i].team ?? (i < PlayersPerTeam ? 0 : 1));
        // Placement comes last because it depends on the teams just assigned.
        Level.instance.PlacePlayersByTeam();
    }

    /// <summary>
    /// An unknown player id yields team 0.
    /// </summary>
    public int GetTeamForPlayer(int playerId) => playerIdTeamDictionary.GetValueOrDefault(playerId);

    public void SetPaintedTile(int team, int playerID) => Count(team, playerID, 1);

    public void SubstractPaintedTile(int team, int playerID) => Count(team, playerID, -1);

    private void Count(int team, int playerID, int change)
    {
        // A tile without a valid team counts for nobody, not even the player.
        if (team is < 0 or >= TeamCount)
            return;

        paintedTilesByTeam[team] += change;
        if (playerID >= 0 && playerID < paintedTilesByPlayer.Count)
            paintedTilesByPlayer[playerID] += change;
    }

    private void JoinTeam(Player player, int team)
    {
        paintedTilesByPlayer.Add(0);
        playerIdTeamDictionary[player.playerId] = team;
        player.teamColor = team;
        HudManager.instance.Slot(player.playerId)?.ShowPaintCounter(team);

        if (player.indicatorImg.Exists())
            player.indicatorImg.GameObject.Destroy();
        var badge = Resources.Instantiate("HUD/IndicatorPaint", player.Transform);
        badge.RequireInChildren<Image>().Sprite = HudArt.TeamBadge(team);
        // Ids start at 0, so player 0 is labelled 1.
        badge.RequireInChildren<Text>().Value = (player.playerId + 1).ToString();
    }
}
