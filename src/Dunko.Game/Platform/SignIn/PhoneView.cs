namespace Dunko.Game.Platform;

/// <summary>Shows the phone number and sends a code to it by text or WhatsApp.</summary>
public abstract class PhoneView : View
{
    public List<InputField> phoneDisplay = [];
    public string userInput = "";

    public abstract void OnClickSendText();

    public abstract void OnClickSendWhatsApp();

    public abstract void OnBackClicked();

    protected override void OnEnable()
    {
        foreach (var field in phoneDisplay)
        {
            if (controller.GetFormattedUserPhone(PhoneNumbers.PhoneNumberFormat.INTERNATIONAL) is not { } shown)
                return;
            field.Value = shown;
            field.Changed += text => userInput = text;
        }
    }
}
