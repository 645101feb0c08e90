/*
 * Passes the typed address or number to OnCreateContinue, which picks the next view of the create
 * path.
 */
namespace Dunko.Game.Platform;

public sealed class CreateLandingView : LandingView
{
    public override void OnNextClicked() => controller.OnCreateContinue(userInput);

    public void OnLoginClicked() => controller.DisplayView(ViewIds.LoginLanding);
}
