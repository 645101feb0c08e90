/*
 * Signs in with the controller's address and the typed password; going back wipes the password.
 */
namespace Dunko.Game.Platform;

public sealed class LoginEmailView : PasswordView
{
    public void OnLoginClicked() => controller.OnEmailLoginClicked(userInput);

    public void ForgotPasswordClicked() => OpenPage(Configuration.Current.pages.resetPassword);

    public void OnBackClicked()
    {
        _removePassword();
        controller.DisplayView(ViewIds.LoginLanding);
    }

    protected override void Submit() => OnLoginClicked();

    private void _removePassword()
    {
        // Cleared here too, so that it is empty whether or not setting a field's Value raises
        // Changed.
        userInput = "";
        EmptyPasswordFields();
    }
}
