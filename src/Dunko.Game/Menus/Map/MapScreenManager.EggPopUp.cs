/*
 * Runs the egg pop-up from opening to closing. OnButtonPressed routes commands here while
 * popUpShowing is set, and AnimationComplete passes on the clip events. Closing with a new egg
 * chosen takes a chain of clips, and only the last one closes the pop-up and gives the input back.
 */
namespace Dunko.Game.Menus;

// The pop-up for swapping the egg, which opens over either view.
public sealed partial class MapScreenManager
{
    public void ShowEggPopup()
    {
        popUpShowing = true;
        eggPopUpManager.dunkoId = dunkoSkinId;
        eggPopUpManager.GameObject.SetActive(true);
        eggPopUpManager.ResetPopup();
    }

    public void ClosePopUp()
    {
        eggPopUpManager.ResetPopup();
        popUpShowing = false;
        eggPopUpManager.GameObject.SetActive(false);
    }

    private void OnEggPopUpCommand(string actionName)
    {
        switch (actionName)
        {
            case "Left" or "Right":
                eggPopUpManager.ReceiveInput(actionName);
                break;
            // The guard covers all three commands, so even "cancel" accepts a newly chosen egg.
            // Input then stays off until "cable_front_play" arrives.
            case "accept" or "cancel" or "Special" when eggPopUpManager.IsNewBomb():
                eggPopUpManager.ReceiveInput("accept");
                inputEnabled = false;
                break;
            case "accept" or "cancel" or "Special":
                ClosePopUp();
                break;
        }
    }

    private void OnEggPopUpEvent(string eventName)
    {
        switch (eventName)
        {
            case "cable_back_play":
                eggPopUpManager.cableFrontAnimator.Play("play");
                break;
            case "egg_entered":
                eggPopUpManager.ChangeDunkoAnimation();
                break;
            case "cable_front_play":
                ClosePopUp();
                inputEnabled = true;
                break;
        }
    }
}
