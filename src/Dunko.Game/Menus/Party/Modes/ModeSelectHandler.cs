namespace Dunko.Game.Menus;

/// <summary>One card of the mode carousel.</summary>
public sealed class ModeSelectHandler : CarouselCard
{
    /// <summary>The veil over a card that is not in the centre.</summary>
    public GameObject focus = null!;
    public GameObject description_txt = null!;
    public Text title_txt = null!;
    public Text shadow_txt = null!;
    public int modeAssigned;
    public Animator imgAnimator = null!;

    /// <summary>Says that only the story starts from this menu, on the cards of the other modes.</summary>
    public GameObject storyOnly = null!;

    /// <summary>A pale wash that greys the mode's picture on the cards that do not start here.</summary>
    public GameObject greyed = null!;

    public bool IsAvailable => modeAssigned == ModeSelectManager.StoryMode;

    private string ModeName => ModeSelectManager.instance.modeDataList[modeAssigned].modeName;

    public void SetFocus(bool b)
    {
        focus.SetActive(!b);
        imgAnimator.Play(b ? ModeName : ModeName + "_off");
        if (b)
            description_txt.SetActive(true);
    }

    public void RefreshData(int idToSet)
    {
        modeAssigned = ModeSelectManager.instance.modeSelectHandlers[idToSet].modeAssigned;
        SetData();
    }

    public void SetData()
    {
        UpdateText();
        imgAnimator.Play(ModeName);
        imgAnimator.Speed = 0;
        storyOnly.SetActive(!IsAvailable);
        greyed.SetActive(!IsAvailable);
    }

    public void UpdateText()
    {
        description_txt.Require<Text>().Key = $"select_screen_{ModeName}_description";
        title_txt.Key = $"select_screen_{ModeName}_mode";
        shadow_txt.Key = title_txt.Key;
    }

    public void MovementEnd() => FlowManager.CurrentScreen?.EnableInput();
}
