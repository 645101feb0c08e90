/*
 * Keeps the latest text from its fields in userInput, which a subclass passes to the controller in
 * OnNextClicked. Submitting a field counts as pressing next, and each showing focuses the first
 * field.
 */
namespace Dunko.Game.Platform;

/// <summary>Asks for an e-mail address or a phone number.</summary>
public abstract class LandingView : View
{
    public List<InputField> inputFields = [];
    public string userInput = "";

    public abstract void OnNextClicked();

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var field in inputFields)
        {
            field.Changed += text => userInput = text;
            field.Submitted += _ => OnNextClicked();
        }
    }

    protected override void OnEnable() => inputFields.FirstOrDefault()?.Focus();
}
