namespace Dunko.Game.Platform;

/// <summary>The kind of an account request, handed back with its answer.</summary>
public enum EventIds
{
    None = 0,
    Login = 1,
    SilentLogin = 6,
    RefreshAccessToken = 7,
    AnonymousToken = 8,
    NativeLogin = 9,
    PhoneLogin = 10,
    PhoneLoginResubmit = 11,
    VerifyPhoneLoginOTP = 12,
    CreateAccount = 13,
    CreateAccountPhone = 14,
    CreateAccountPhoneResubmit = 15,
    VerifyCreateAccountPhoneOTP = 16,
}
