/*
 * Submits a full code to create the account; going back clears the digits and errors before the
 * phone view returns.
 */
namespace Dunko.Game.Platform;

public sealed class CreatePhoneOTPView : PhoneOTPView
{
    public void OnBackClicked()
    {
        _resetFields();
        controller.DisplayView(ViewIds.CreatePhone);
    }

    protected override void Submit(string code) => controller.OnOTPCreateClicked(code);

    protected override void Resend() => controller.ResubmitPhoneCreate();
}
