/*
 * Runs the story map and decides which part of it hears a command. OnEnable deals the worlds to
 * the cards and reads the character, OnStart either restores the map after a match or remembers
 * the carousel, and OnScreenReady starts the input. Commands go to the settings, the egg pop-up,
 * the level path or the carousel, depending on settingsShowing, popUpShowing and insideMap.
 * Animations drive the rest: a step usually turns inputEnabled off, and a later clip event turns
 * it on again.
 */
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
    /// <summary>
    /// Counts from 1, and forms part of clip and resource names.
    /// </summary>
    public int dunkoSkinId = 1;

    // The carousel as it stood when the screen had settled, which a visit to the character screen comes back to. The worlds
    // are kept beside the cards, as a turn gives the card that wraps round another world.
    private List<WorldHandler> worldHandlersInitial = [];
    private int[] worldsInitial = [];
    /// <summary>
    /// Once set, later visits keep each card's world instead of dealing afresh.
    /// </summary>
    private bool cardsDealt;

    /// <summary>
    /// Looked up on each use, because a turn puts another card in the centre slot.
    /// </summary>
    public WorldHandler CentreCard => worldHandlers[Carousel.Centre];

    public override bool TakesInput => base.TakesInput && !TransitionManager.instance.Exists();

    /// <summary>
    /// Clicks do not pass through OnButtonPressed, so they need its pop-up and settings checks
    /// here.
    /// </summary>
    private bool TakesClicks => TakesInput && !popUpShowing && !settingsShowing;

    public override void OnScreenReady()
    {
        base.OnScreenReady();
        UnlockAll();
        screenReady = true;
        CreateDunko();
        MenuServices.PlayMenuMusic();
        Persistence.instance.gameMode = GameMode.SinglePlayer;
        // Clears every card first, as adding listeners only touches the three middle slots.
        RemoveButtonsListeners();
        AddButtonsListeners();
    }

    public override void TransitionOutComplete() => MenuServices.RevealTouchControls();

    public override void OnButtonPressed(string actionName, int playerID)
    {
        // The settings come before TakesInput, so they still receive commands while this screen's
        // own input is off. An overlay stops both.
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
        // Every event is offered to all three handlers. Their names do not overlap, so at most one
        // of them acts.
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
        // The card waiting outside gets its world before it comes into view, one step beyond its
        // neighbour. With 5 worlds and world 0 on the left card, a turn towards the previous world
        // gives it Step(0, -1, 5), which is 4.
        worldHandlers[arriving].SetWorldAssgined(Cycle.Step(worldHandlers[neighbour].worldAssigned, step, worldData.Count));

        // Listeners belong to slots and not to cards, so they are removed before the turn and
        // assigned anew to the cards that then fill the slots.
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
        // Puts back the remembered order and worlds, which DealCards then shows on the next visit.
        RestoreSettledCarousel();
        TouchController.Hide();
        dunko = null;
        inputEnabled = false;
        LoadScene(SceneNames.CharacterSelect, White, White, false);
        // Otherwise the next OnStart would treat the visit as a return from a match.
        Persistence.instance.backFromLevel = false;
    }

    protected override void OnEnable()
    {
        instance = this;
        insideMap = false;
        popUpShowing = false;
        inputEnabled = true;
        // Must be read while the anchor is at its starting place, since landing and zooming out
        // both position it from this value.
        dunkoStaringPos = dunkoParent.AnchoredPosition;
        DealCards();

        // Persistence may not exist yet, as OnStart is what makes it. An empty player list leaves
        // the skin unchanged.
        if (!Persistence.instance.Exists() || Persistence.instance.playersData == null)
            dunkoSkinId = 1;
        else if (Persistence.instance.playersData is [var mainPlayer, ..])
            dunkoSkinId = mainPlayer.playerId;
    }

    protected override void OnStart()
    {
        MenuServices.EnsureTouchControls();
        // Has to come before backFromLevel is read, which needs the instance.
        MenuServices.EnsurePersistence();
        if (Persistence.instance.backFromLevel)
            ComeBackFromLevel();
        else
            RememberSettledCarousel();
    }

    /// <summary>The first visit starts with the first world in the centre; a later one shows the cards as they were left.</summary>
    private void DealCards()
    {
        for (var slot = 0; slot < worldHandlers.Count; slot++)
        {
            // The centre slot gets world 0, the slot after it world 1, and the slot before it
            // wraps round to the last world.
            if (!cardsDealt)
                worldHandlers[slot].worldAssigned = Cycle.Step(slot, -Carousel.Centre, worldData.Count);
            worldHandlers[slot].SetInitialDataSource(worldData, worldHandlers);
        }

        cardsDealt = true;
        Carousel.Settle(worldHandlers);
    }

    private void RememberSettledCarousel()
    {
        // Copies, because later turns reorder worldHandlers and change worldAssigned on the cards
        // themselves.
        worldHandlersInitial = [.. worldHandlers];
        worldsInitial = [.. worldHandlers.Select(card => card.worldAssigned)];
    }

    private void RestoreSettledCarousel()
    {
        // Nothing has been remembered yet, so the cards stay as they are.
        if (worldHandlersInitial.Count == 0)
            return;

        worldHandlers = [.. worldHandlersInitial];
        foreach (var (card, world) in worldHandlers.Zip(worldsInitial))
            card.worldAssigned = world;
    }

    private void OnCardClicked(string actionName)
    {
        // After a return from a match the cards have listeners although a world is open, so
        // insideMap is checked here as well.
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
