namespace Dunko.Game.Platform;

/// <summary>The base of the sign-in views: its error lines, and a way to switch its controls off while a request runs.</summary>
public class View : Component
{
    public const string GenericError = "Something went wrong. Please try again.";
    public const int MaxErrorLength = 120;
    public const string LocalNote = "Local";

    public List<Text> errorTexts = [];
    public ViewIds viewId;

    private readonly List<string> authoredWording = [];

    protected Controller controller { get; private set; } = null!;

    public ViewIds ViewId => viewId;

    public void ToggleUI(bool isEnabled)
    {
        if (GetComponentInChildren<CanvasGroup>(includeInactive: true) is { } group)
            group.Interactable = isEnabled;
    }

    public virtual void PopulateWithError(EventIds eventId, long responseCode, ErrorResponse errorResponse) =>
        PopulateWithError(eventId, responseCode, errorResponse.message ?? "");

    public virtual void PopulateWithError(EventIds eventId, long responseCode, string errorMessage) =>
        ShowErrors($"{responseCode}: {(string.IsNullOrEmpty(errorMessage) ? GenericError : errorMessage)}");

    public void PopulateWithConnectionError(EventIds eventId, long responseCode, string error)
    {
        ShowErrors($"{responseCode}: {error}");
        foreach (var text in errorTexts)
            Log.Error(text.Value);
    }

    public const string Unavailable = "This page is unavailable.";

    public void OnTosClicked() => OpenPage(Configuration.Current.pages.terms);

    public void OnPrivacyPolicyClicked() => OpenPage(Configuration.Current.pages.privacy);

    public void OnHavingTroubleClicked() => OpenPage(Configuration.Current.pages.help);

    /// <summary>A page without a web address, or one that the system could not open, is said to be unavailable.</summary>
    protected void OpenPage(string url) => Pages.Open(this, url, opened =>
    {
        if (!opened)
            ShowErrors(Unavailable);
    });

    protected override void OnCreate()
    {
        controller = Transform.Parent!.GetComponent<Controller>()!;
        authoredWording.AddRange(errorTexts.Select(text => text.Value));

        // Only the service inside the game keeps the account on this computer.
        Transform.Find(LocalNote)?.GameObject.SetActive(Controller.IsLocal);
    }

    /// <summary>The hide step: the error lines go, and take back the wording they were authored with.</summary>
    protected override void OnDisable()
    {
        for (int i = 0; i < errorTexts.Count; i++)
        {
            errorTexts[i].GameObject.SetActive(false);
            errorTexts[i].Value = authoredWording[i];
        }
    }

    protected void ShowAuthoredErrors()
    {
        foreach (var text in errorTexts)
            text.GameObject.SetActive(true);
    }

    /// <summary>A refusal can come with a whole page of something else; the view shows its start.</summary>
    public void ShowErrors(string message)
    {
        if (message.Length > MaxErrorLength)
            message = message[..MaxErrorLength].TrimEnd() + "…";
        foreach (var text in errorTexts)
        {
            text.Value = message;
            text.GameObject.SetActive(true);
        }
    }
}
