namespace Dunko.Game.Match;

/// <summary>The two teams' shares of the painted floor, filled from opposite ends.</summary>
public sealed class PaintBar : Component
{
    public Image team1Bar = null!;
    public Image team2Bar = null!;

    public void SetBarFill(float team1)
    {
        team1Bar.Fill = team1;
        team2Bar.Fill = 1 - team1;
    }
}
