/*
 * Passes the typed address or number to OnLoginContinue, which picks the next view.
 */
namespace Dunko.Game.Platform;

public sealed class LoginLandingView : LandingView
{
    public override void OnNextClicked() => controller.OnLoginContinue(userInput);
}
