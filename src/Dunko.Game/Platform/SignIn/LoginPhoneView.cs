/*
 * Each send button fixes the channel, SMS or WhatsApp, on which the controller requests the
 * sign-in code.
 */
namespace Dunko.Game.Platform;

public sealed class LoginPhoneView : PhoneView
{
    public override void OnClickSendText() => controller.OnPhoneLoginClicked(PhoneChannelType.SMS);

    public override void OnClickSendWhatsApp() => controller.OnPhoneLoginClicked(PhoneChannelType.WhatsApp);

    public override void OnBackClicked() => controller.DisplayView(ViewIds.LoginLanding);
}
