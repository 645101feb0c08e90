/*
 * Shows one player's result by passing each value straight on to a text or to the podium figure;
 * only the index is kept. Index has to be set before Position, whose setter hands it to the
 * animation at once.
 */
namespace Dunko.Game.Menus;

/// <summary>One player's column on the results screen.</summary>
public sealed class ResultsPlayer : Component
{
    public Text usernameTxt = null!;
    public Text positionTxt = null!;
    public Text coinsTxt = null!;
    public Text paintTxt = null!;
    public GameObject coinIcon = null!;
    public ColumnResult columnResult = null!;
    public Transform starsAnimationContainer = null!;

    public int Index { private get; set; }

    /// <summary>Raises the podium to the rank.</summary>
    public int Position
    {
        set
        {
            columnResult.SetAnimation($"{value}_intro", Index);
            columnResult.SetEvent();
        }
    }

    public int PositionText { set => positionTxt.Value = $"#{value}"; }

    public string Username { set => usernameTxt.Value = value; }

    public int Coins { set => coinsTxt.Value = $"{value}"; }

    public int PaintPct { set => paintTxt.Value = $"{value}º"; }

    public int SkinId { set => columnResult.SetSkin(GetSkinName(value)); }

    /// <summary>
    /// Any id outside 1 to 3, with 0 and negatives among them, gets "rojo", so an unknown skin does
    /// not throw.
    /// </summary>
    public static string GetSkinName(int skinId) => skinId switch
    {
        1 => "amarillo",
        2 => "zul",
        3 => "verde",
        _ => "rojo",
    };

    public void ShowCoins(bool show)
    {
        coinIcon.SetActive(show);
        coinsTxt.GameObject.SetActive(show);
    }

    public void ShowStarsAnimation(Transform starsRT)
    {
        // The world position is dropped on purpose, so that the zero offset below places the stars
        // by their new container.
        starsRT.SetParent(starsAnimationContainer, keepWorld: false);
        starsRT.AnchoredPosition = Vector2.Zero;
    }
}
