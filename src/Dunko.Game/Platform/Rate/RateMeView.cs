/*
 * Shows the rating prompt and reports to analytics what the player does with it. OnCreate wires
 * the three buttons, reports the view and opens the modal; from then on a button, a command or the
 * return of focus drives it. Leaving a rating starts OpenReview, which launches the store page
 * and, once that worked, marks the native view as seen. When focus comes back, OnRatingSubmitted
 * uses that mark to decide whether a submission is reported, then closes. The ways out meet in
 * ClosePopup, which destroys parentObject.
 */
using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

/// <summary>
/// The prompt: leave a rating, contact us, or close. It closes at the first return of focus too. While it shows it lies above
/// every pop-up and takes every key and pad: the arrows move between its buttons, accept presses one, back closes it.
/// </summary>
public sealed class RateMeView : Component
{

    public const string CUSTOM_SCREEN_NAME = "Custom Load Screen";
    public const string NATIVE_SCREEN_NAME = "Native Load Screen";

    public Button leaveRatingButton = null!;
    public Button contactUsButton = null!;
    public Button closeButton = null!;
    public GameObject parentObject = null!;
    public string eventSource = "de_zu_rozu";

    private bool hasViewedNativeRateMeModal;
    private bool hasSubmittedRating;
    /// <summary>
    /// Set by OnRatingSubmitted alone, so that a second return of focus before the object is gone
    /// neither reports nor closes again.
    /// </summary>
    private bool isClosing;

    public void LeaveRating()
    {
        Send(Actions.InGameReviewClicked, "Leave Rating", CUSTOM_SCREEN_NAME);
        StartTask(OpenReview());
    }

    public void ContactUs()
    {
        Send(Actions.InGameReviewClicked, "Contact Us", CUSTOM_SCREEN_NAME);
        Pages.Open(this, Configuration.Current.pages.help);
        ClosePopup(false);
    }

    public void OnClosePopupClick() => ClosePopup(true);

    public void ClosePopup(bool logEvent)
    {
        // Only the close button passes true; the other callers have reported their own event or
        // have none to report.
        if (logEvent)
            Send(Actions.InGameReviewClicked, "Close", CUSTOM_SCREEN_NAME);
        Modal.Close(this);
        parentObject.Destroy();
    }

    public void OnRatingSubmitted()
    {
        if (isClosing)
            return;
        isClosing = true;
        // Focus that returns before the store page was opened closes the prompt without a
        // submitted event.
        if (hasViewedNativeRateMeModal && !hasSubmittedRating)
        {
            hasSubmittedRating = true;
            Send(Actions.InGameReviewSubmitted, null, CUSTOM_SCREEN_NAME);
        }

        ClosePopup(false);
    }

    public void OnViewedNativeRateMeModal()
    {
        hasViewedNativeRateMeModal = true;
        Send(Actions.InGameReviewViewed, "Leave Rating", NATIVE_SCREEN_NAME);
    }

    protected override void OnCreate()
    {
        leaveRatingButton.OnClick = LeaveRating;
        contactUsButton.OnClick = ContactUs;
        closeButton.OnClick = OnClosePopupClick;
        // Read before the first Send, which copies the field into its properties.
        if (AnalyticsAPI.Instance is { } analytics)
            eventSource = analytics.GetEventSource();
        Send(Actions.InGameReviewViewed, null, CUSTOM_SCREEN_NAME);

        // A second prompt goes over the first.
        GameObject.Require<Canvas>().SortingOrder += Modal.Depth;
        Modal.Open(this, OnCommand);
        leaveRatingButton.Select();
    }

    protected override void OnDestroy()
    {
        Modal.Close(this);
        leaveRatingButton.OnClick = contactUsButton.OnClick = closeButton.OnClick = null;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            OnRatingSubmitted();
    }

    // Escape and the pad's start button are the game's way back too.
    private void OnCommand(InputEvent press) =>
        KeyNavigation.Handle(GameObject, closeButton, press.Action == "Start" ? "cancel" : press.Action);

    private IEnumerator<Wait> OpenReview()
    {
        yield return Wait.NextFrame;
        var launch = StoreReview.Launch();
        yield return Wait.For(launch);
        // Launch gives null for success, so a text here is the failure: the prompt closes and no
        // native view is reported.
        if (launch.Result is { } error)
        {
            Log.Error(error);
            ClosePopup(false);
            yield break;
        }

        OnViewedNativeRateMeModal();
    }

    private void Send(Actions action, string? buttonText, string screenName)
    {
        var properties = new JsonObject { ["eventSource"] = eventSource };
        // Left out rather than written as null, so events without a button lack the key.
        if (buttonText != null)
            properties["buttonText"] = buttonText;
        properties["screenName"] = screenName;
        AnalyticsAPI.Instance?.Track(action, properties);
    }
}
