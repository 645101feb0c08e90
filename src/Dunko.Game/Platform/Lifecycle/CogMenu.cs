namespace Dunko.Game.Platform;

/// <summary>The account menu of the game's scenes: log out, delete the account, terms and privacy, the rate prompt.</summary>
public sealed class CogMenu : Component
{
    public GameObject? dropDown;
    public GameObject? logoutTop;
    public bool forceDropdown;
    public GameObject? options;
    public GameObject? deleteAccountOption;

    public void ToggleMenu() => options?.SetActive(!options.ActiveSelf);

    /// <summary>Deletes the stored sign-in, pauses the silent sign-in for a day, and starts the sign-in scene again.</summary>
    public void LogOut()
    {
        Log.Info("Logging Out");
        UserDataCache.ClearStoredKeys();
        LVTrovakAPI.StoreLogoutTime();
        SceneManager.Load(AppLifecycleWatcher.SignInScene);
    }

    public void DeleteAccount()
    {
        Log.Info("Delete Account");
        Pages.Open(this, Configuration.Current.pages.accountDeletion);
    }

    public void OpenTerms()
    {
        Log.Info("Terms & Conditions");
        Pages.Open(this, Configuration.Current.pages.gamesTerms);
    }

    public void OpenPrivacyPolicy()
    {
        Log.Info("Privacy Policy");
        Pages.Open(this, Configuration.Current.pages.gamesPrivacy);
    }

    public void RateMe()
    {
        if (RateMeManager.Instance.Exists())
            RateMeManager.Instance.ShowPopup();
    }

    protected override void OnCreate()
    {
        bool useDropDown = forceDropdown || deleteAccountOption?.ActiveSelf == true;
        dropDown?.SetActive(useDropDown);
        logoutTop?.SetActive(!useDropDown);
    }
}
