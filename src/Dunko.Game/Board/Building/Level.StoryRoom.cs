/*
 * Runs last in the building of a story room, when its tiles are filed and its configuration is
 * known. Most extras depend on a setting or an object in the template and are skipped without it.
 * Darkness and the return to a checkpoint run as tasks, apart from the rest of the set-up.
 */
namespace Dunko.Game.Board;

// The extras of a story room: backdrop, HUD items, weather, darkness and the broken bridge.
public sealed partial class Level
{
    private void SetUpStoryRoom(bool continueFromCheckpoint)
    {
        if (levelConfig.GetComponentInChildren<Parallax>() is { } backdrop)
        {
            // Recorded before the move to another parent.
            backdrop.startPos = backdrop.Transform.AnchoredPosition;
            backdrop.Transform.SetParent(topLayer, keepWorld: false);
        }

        SetUpHudItems();
        if (levelConfig.darkLevel)
            StartTask(WaitAndDarken());
        CreateParticles();
        if (continueFromCheckpoint)
            StartTask(WaitAndGoToCheckpoint());
        // A bridge broken earlier is shown so again, since the room is built anew from its
        // template.
        if (Saved.brokenBridge)
            levelConfig.bridgeToCheck?.Play("out");
    }

    private void SetUpHudItems()
    {
        var items = HUDSinglePlayer.instance;
        // Without this HUD there is nothing to fill in.
        if (!items.Exists())
            return;

        items.SetCollectableText();
        items.SetCollectable(Saved.FeathersCount > 0);
        // The key stays hidden only until the boss of this level is beaten.
        if (levelConfig.hideKeyInHUD && !IsBossBeaten)
            items.HideKey(true);
    }

    private void CreateParticles()
    {
        if (levelConfig.particlesTemplate is not { } template)
            return;

        particles = template.Instantiate(frontLayer);
        particles.Transform.AnchoredPosition = levelConfig.particlesPosition;
        particles.Transform.Rotation = levelConfig.particlesRotation;
        particles.Transform.LocalScale = new Vector2(levelConfig.particlesScale);
    }

    // Waits so that the room change has put the main player in place.
    private IEnumerator<Wait> WaitAndDarken()
    {
        yield return Wait.EndOfFrame;
        darkMaskRT = Resources.Instantiate("DarkMask", frontLayer).Transform;
        // The main player must exist by now, as its position places the mask.
        darkMaskRT.AnchoredPosition = GameManager.instance.MainPlayer!.rt.AnchoredPosition;
    }
}
