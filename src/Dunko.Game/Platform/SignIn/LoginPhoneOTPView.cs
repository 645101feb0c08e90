namespace Dunko.Game.Platform;

/// <summary>Its back control is the controller's; the rows keep their digits.</summary>
public sealed class LoginPhoneOTPView : PhoneOTPView
{
    protected override void Submit(string code) => controller.OnOTPLoginClicked(code);

    protected override void Resend() => controller.ResubmitPhoneLogin();
}
