/*
 * Hands the typed password to the controller to create the account, then empties the password
 * fields; submitting a field does the same as the button.
 */
namespace Dunko.Game.Platform;

public sealed class CreateEmailView : PasswordView
{
    public void OnCreateClicked()
    {
        controller.OnEmailCreateClicked(userInput);
        EmptyPasswordFields();
    }

    /// <summary>The password stays typed.</summary>
    public void OnBackClicked() => controller.DisplayView(ViewIds.CreateLanding);

    protected override void Submit() => OnCreateClicked();
}
