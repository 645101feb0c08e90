/*
 * Keeps the latest text of its password fields in userInput and calls the subclass's Submit when
 * one of them is submitted. The address comes from the controller, so the landing step must have
 * stored it before this view is shown.
 */
namespace Dunko.Game.Platform;

/// <summary>Shows the address from the landing view and asks for a password.</summary>
public abstract class PasswordView : View
{
    public List<InputField> inputFields = [];
    public List<InputField> emailDisplay = [];
    public string userInput = "";

    protected abstract void Submit();

    protected void EmptyPasswordFields()
    {
        foreach (var field in inputFields)
            field.Value = "";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var field in inputFields)
        {
            field.Changed += text => userInput = text;
            field.Submitted += _ => Submit();
        }
    }

    /// <summary>
    /// Runs on each showing, not once, because the player may have gone back and entered another
    /// address. The address is read-only here; it is changed on the landing view.
    /// </summary>
    protected override void OnEnable()
    {
        foreach (var field in emailDisplay)
        {
            field.Value = controller.email;
            field.Interactable = false;
        }

        inputFields.FirstOrDefault()?.Focus();
    }
}
