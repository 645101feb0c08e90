namespace Dunko.Game.Menus;

/// <summary>The story's hub: a carousel of worlds, each of which opens into a path of levels.</summary>
public sealed partial class MapScreenManager : MenuScreenManager
{
    public static MapScreenManager instance = null!;

    public List<WorldHandler> worldHandlers = [];
    public List<WorldData> worldData = [];
    public EggPopUpManager eggPopUpManager = null!;
    public Button backBtn = null!;
    public bool insideMap;
    public int worldSelected;
    public int currentLevel;
    public bool popUpShowing;
    public int dunkoSkinId = 1;

    private List<WorldHandler>? worldHandlersInitial;

    public WorldHandler CentreCard => worldHandlers[Carousel.Centre];

    public override bool TakesInput => base.TakesInput && !TransitionManager.instance.Exists();

    private bool TakesClicks => TakesInput && !popUpShowing && !settingsShowing;

    public override void OnScreenReady()
    {
        base.OnScreenReady();
        UnlockAll();
        screenReady = true;
        CreateDunko();
        MenuServices.PlayMenuMusic();
        Persistence.instance.gameMode = GameMode.SinglePlayer;
        RemoveButtonsListeners();
        AddButtonsListeners();
    }

    public override void TransitionOutComplete() => MenuServices.RevealTouchControls();

    public override void OnButtonPressed(string actionName, int playerID)
    {
        if (TransitionManager.instance.Exists() || ForwardToSettings(actionName) || !TakesInput)
            return;

        if (popUpShowing)
            OnEggPopUpCommand(actionName);
        else if (actionName == "Start")
            OpenSettings();
        else if (actionName == "Special")
            ShowEggPopup();
        else if (insideMap)
            OnPathCommand(actionName);
        else
            OnCarouselCommand(actionName);
    }

    public override void AnimationComplete(string animationName)
    {
        OnTravelEvent(animationName);
        OnPathEvent(animationName);
        OnEggPopUpEvent(animationName);
    }

    /// <summary>Turns the carousel: 1 brings the previous world to the centre, -1 the next.</summary>
    public void MoveWorlds(int dir)
    {
        if (popUpShowing || settingsShowing)
            return;

        inputEnabled = false;
        SoundManager.Play(s => s.SFX_CHANGE_WORLD);
        var (arriving, neighbour, step) = dir == Carousel.TowardsPrevious
            ? (Carousel.OutsideLeft, Carousel.Left, -1)
            : (Carousel.OutsideRight, Carousel.Right, 1);
        worldHandlers[arriving].SetWorldAssgined(Cycle.Step(worldHandlers[neighbour].worldAssigned, step, worldData.Count));

        RemoveButtonsListeners();
        Carousel.Turn(worldHandlers, dir);
        AddButtonsListeners();
    }

    public void AddButtonsListeners()
    {
        worldHandlers[Carousel.Left].btn.OnClick = () => OnCardClicked("Left");
        worldHandlers[Carousel.Centre].btn.OnClick = () => OnCardClicked("accept");
        worldHandlers[Carousel.Right].btn.OnClick = () => OnCardClicked("Right");
    }

    public void RemoveButtonsListeners()
    {
        foreach (var card in worldHandlers)
            card.btn.OnClick = null;
    }

    public void UnlockAll()
    {
        foreach (var card in worldHandlers)
            card.Unlock(card.World);
    }

    public void GoToSelectModeScreen()
    {
        TouchController.Hide();
        dunko = null;
        inputEnabled = false;
        LoadScene(SceneNames.CharacterSelect, White, White, false);
        Persistence.instance.backFromLevel = false;
    }

    protected override void OnEnable()
    {
        instance = this;
        insideMap = false;
        popUpShowing = false;
        inputEnabled = true;
        dunkoStaringPos = dunkoParent.AnchoredPosition;
        DealCards();

        if (!Persistence.instance.Exists() || Persistence.instance.playersData == null)
            dunkoSkinId = 1;
        else if (Persistence.instance.playersData is [var mainPlayer, ..])
            dunkoSkinId = mainPlayer.playerId;
    }

    protected override void OnStart()
    {
        MenuServices.EnsureTouchControls();
        MenuServices.EnsurePersistence();
        if (Persistence.instance.backFromLevel)
            ComeBackFromLevel();
    }

    /// <summary>Every visit starts with the cards in their first order and the first world in the centre.</summary>
    private void DealCards()
    {
        worldHandlersInitial ??= [.. worldHandlers];
        worldHandlers = [.. worldHandlersInitial];
        for (var slot = 0; slot < worldHandlers.Count; slot++)
        {
            worldHandlers[slot].worldAssigned = Cycle.Step(slot, -Carousel.Centre, worldData.Count);
            worldHandlers[slot].SetInitialDataSource(worldData, worldHandlers);
        }

        Carousel.Settle(worldHandlers);
    }

    private void OnCardClicked(string actionName)
    {
        if (TakesClicks && !insideMap)
            OnCarouselCommand(actionName);
    }

    private void OnCarouselCommand(string actionName)
    {
        switch (actionName)
        {
            case "Left":
                MoveWorlds(Carousel.TowardsPrevious);
                break;
            case "Right":
                MoveWorlds(Carousel.TowardsNext);
                break;
            case "accept":
                SelectWorld();
                break;
            case "cancel":
                GoToSelectModeScreen();
                break;
        }
    }
}
