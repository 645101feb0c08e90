/*
 * Turns a stamina value into a number of filled balls and controls when they are visible.
 * SetStaminaInHUD must be called every frame, as it also runs the hide timer. Reaching empty or
 * full shows the balls and restarts that timer; other changes only redraw balls that are already
 * showing.
 */
namespace Dunko.Game.Match;

/// <summary>The stamina balls over a character. They appear for a while when stamina runs out or is full again.</summary>
public sealed class StaminaManager : Component
{
    public List<StaminaBall> staminaImgs = [];
    public int staminaCirclesAmount = 4;

    private int oldStaminaBallsToShow;
    private float currentTimer;
    private bool checkTimer;
    private bool showingStamina = true;

    public void StartStamina(Color color)
    {
        foreach (var ball in staminaImgs)
            ball.fillImg.Color = color;
    }

    public void SetStaminaInHUD(float value)
    {
        // Each ball stands for an equal part of DUNKO_STAMINA: with four balls, 70 percent gives
        // 2.8, rounded to 3.
        var count = Maths.Round(value / (GameConfig.instance.DUNKO_STAMINA / staminaCirclesAmount));
        if (count != oldStaminaBallsToShow)
            ShowCount(count);
        if (!checkTimer)
            return;

        currentTimer -= Time.Delta;
        if (currentTimer < 0)
        {
            checkTimer = false;
            ShowStamina(false);
        }
    }

    public void ShowStamina(bool b)
    {
        showingStamina = b;
        foreach (var ball in staminaImgs)
        {
            ball.fillImg.Enabled = b;
            ball.borderImg.Enabled = b;
        }
    }

    /// <summary>Fills the balls up to and including the one at this index.</summary>
    public void ShowStaminaBalls(int amountToShow)
    {
        for (var i = 0; i < staminaImgs.Count; i++)
        {
            staminaImgs[i].fillImg.Enabled = i <= amountToShow;
            staminaImgs[i].borderImg.Enabled = true;
        }
    }

    private void ShowCount(int count)
    {
        oldStaminaBallsToShow = count;
        if (count == 0 || count == staminaCirclesAmount)
        {
            ShowStamina(true);
            checkTimer = true;
            currentTimer = GameConfig.instance.TIME_TO_SHOW_STAMINA_BALLS;
        }

        // Converts a count to a last index: 3 becomes 2 and fills balls 0 to 2, while 0 becomes -1
        // and leaves only the borders.
        if (showingStamina)
            ShowStaminaBalls(count - 1);
    }
}
