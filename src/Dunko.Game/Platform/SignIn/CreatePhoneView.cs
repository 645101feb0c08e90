/*
 * Each send button fixes the channel, SMS or WhatsApp, on which the controller requests the code
 * for a new account.
 */
namespace Dunko.Game.Platform;

public sealed class CreatePhoneView : PhoneView
{
    public override void OnClickSendText() => controller.OnPhoneCreateClicked(PhoneChannelType.SMS);

    public override void OnClickSendWhatsApp() => controller.OnPhoneCreateClicked(PhoneChannelType.WhatsApp);

    public override void OnBackClicked() => controller.DisplayView(ViewIds.CreateLanding);
}
