/*
 * Collects a one-time code digit by digit. Each change goes to _valueChanged, which moves the
 * focus and, once a row is full, passes its digits to the subclass's Submit and remembers the row
 * in answerAwaited. OnUpdate then waits for the controller's busy signal to go and gives the row
 * the keys back. The resend link runs beside this: a click disables it, starts a countdown and
 * calls Resend, and the countdown's end enables it again.
 */
namespace Dunko.Game.Platform;

/// <summary>
/// Where the one-time code is typed: four alternative rows of digit fields, each a whole code. A full row is submitted at once.
/// The service inside the game sends no message, so this view shows its code instead.
/// </summary>
public abstract class PhoneOTPView : View
{
    public const string SendAgain = "Send Again";
    public const string ResendIn = "Resend in {0}";

    public List<InputField> OTP0 = [];
    public List<InputField> OTP1 = [];
    public List<InputField> OTP2 = [];
    public List<InputField> OTP3 = [];
    public List<Text> PhoneNumbers = [];
    public List<Text> SendAgainCountdownText = [];
    public List<GameObject> BottomOTPBorder = [];
    public Text? localCode;
    public int countdownTime = 30;
    public Color lvError = new(239 / 255f, 67 / 255f, 35 / 255f, 1);
    public Color lvOrange = new(244 / 255f, 117 / 255f, 33 / 255f, 1);
    public Color lvWaiting = new(160 / 255f, 160 / 255f, 160 / 255f, 1);

    /// <summary>
    /// Filled by _initializeOTPFields as the view is created; a row's place here is the setIndex
    /// used by the methods below.
    /// </summary>
    private List<List<InputField>> otpFieldSets = [];
    private TimedTask? countdownTask;
    /// <summary>
    /// The row whose code was submitted and whose last digit has yet to take the focus back; null
    /// otherwise.
    /// </summary>
    private int? answerAwaited;

    public IReadOnlyList<IReadOnlyList<InputField>> Rows => otpFieldSets;

    public void ClickSendAgain()
    {
        // An earlier countdown still running would write its own numbers into the same links.
        countdownTask?.Stop();
        // Disabled before the request goes out, so that a second click cannot send another code
        // until the countdown ends.
        foreach (var link in SendAgainCountdownText)
            SetClickable(link, false);
        countdownTask = StartTask(_resendCountdown());
        Resend();
    }

    public void DisplayOTPError()
    {
        ShowAuthoredErrors();
        foreach (var _ in errorTexts)
            _updateOTPBorderColor(lvError);
    }

    protected abstract void Submit(string code);

    protected abstract void Resend();

    protected void _resetFields()
    {
        foreach (var text in errorTexts)
            text.GameObject.SetActive(false);
        foreach (var field in otpFieldSets.SelectMany(row => row))
            field.Value = "";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _initializeOTPFields();
        ShowPhone();
    }

    /// <summary>Each showing starts with the number, a clickable link, and the first empty field in focus.</summary>
    protected override void OnEnable()
    {
        ShowPhone();
        foreach (var link in SendAgainCountdownText)
            ShowLink(link);
        // Looks only at the first row that has fields. With two digits already typed the third
        // field gets the focus; with a full row none does.
        otpFieldSets.FirstOrDefault(row => row.Count > 0)?.FirstOrDefault(field => field.Value.Length == 0)?.Focus();
    }

    protected override void OnUpdate()
    {
        TakeKeysAfterAnswer();
        if (localCode == null)
            return;
        // The global:: prefix is needed because the PhoneNumbers list of this class hides the
        // library's namespace.
        var e164 = global::PhoneNumbers.PhoneNumberFormat.E164;
        // Asked again each frame, since the code can appear or change while the view is open.
        // There is none when the service is not the local one, is not running, or the number does
        // not parse.
        string? code = Controller.IsLocal && controller.GetFormattedUserPhone(e164) is { } number
            ? LocalAccountService.Running?.CodeFor(number)
            : null;
        localCode.GameObject.SetActive(code != null);
        if (code != null)
            localCode.Value = $"This account is local, so no message is sent. Your code: {code}";
    }

    private void _initializeOTPFields()
    {
        otpFieldSets = [OTP0, OTP1, OTP2, OTP3];
        for (int r = 0; r < otpFieldSets.Count; r++)
        {
            for (int i = 0; i < otpFieldSets[r].Count; i++)
            {
                (int row, int index) = (r, i);
                // The handlers use the copies because a for loop has one r and one i for all its
                // rounds; captured directly, they would hold the end values by the time a key is
                // typed.
                otpFieldSets[r][i].Changed += _ => _valueChanged(row, index);
                otpFieldSets[r][i].BackspacedAtStart += () => StepBack(row, index);
            }
        }
    }

    /// <summary>
    /// Moves the focus by what the field now holds: in a row of six, a digit in field 2 leads to
    /// field 3, and emptying field 2 leads to field 1. The last field has no next and the first no
    /// previous, so there the focus stays.
    /// </summary>
    private void _valueChanged(int setIndex, int fieldIndex)
    {
        var row = otpFieldSets[setIndex];
        var field = row[fieldIndex];
        if (fieldIndex < row.Count - 1 && field.Value.Length == 1)
            row[fieldIndex + 1].Focus();
        else if (fieldIndex > 0 && field.Value.Length == 0)
            row[fieldIndex - 1].Focus();

        // Tests the whole row, not just the last field, so filling a gap in the middle submits as
        // well.
        if (_areAllFieldsFilled(setIndex))
        {
            // Set before Submit so that it stands whatever Submit does; if no request starts, the
            // next update finds no busy signal and gives the focus back.
            answerAwaited = setIndex;
            Submit(_getOTP(setIndex));
            _deselectAllFields();
        }
    }

    /// <summary>
    /// Once a refused code has been answered, its last digit takes the keys again, so that Backspace corrects the code rather
    /// than leaving the view as the back key.
    /// </summary>
    private void TakeKeysAfterAnswer()
    {
        // While the busy signal is up the answer is still pending, and the keys stay away from the
        // row.
        if (answerAwaited is not { } row || controller.LoadSignal.ActiveSelf)
            return;
        answerAwaited = null;
        otpFieldSets[row].LastOrDefault()?.Focus();
    }

    /// <summary>Backspace in an empty field erases the digit before it, and goes there.</summary>
    private void StepBack(int setIndex, int fieldIndex)
    {
        // The first field has no digit before it.
        if (fieldIndex == 0)
            return;
        var previous = otpFieldSets[setIndex][fieldIndex - 1];
        previous.Value = "";
        previous.Focus();
    }

    private bool _areAllFieldsFilled(int setIndex) => otpFieldSets[setIndex].All(field => field.Value.Length > 0);

    /// <summary>
    /// Joins the digits in field order, whatever order they were typed in: fields 1, 2, 3 and 4
    /// give "1234".
    /// </summary>
    private string _getOTP(int setIndex) => string.Concat(otpFieldSets[setIndex].Select(field => field.Value));

    /// <summary>A full row stops taking keys; the focus stays where it is.</summary>
    private void _deselectAllFields()
    {
        // Only a field of these rows is blurred; one being edited elsewhere keeps its keys.
        if (UiFocus.Editing is { } editing && otpFieldSets.Any(row => row.Contains(editing)))
            editing.Blur();
    }

    /// <summary>
    /// With a countdownTime of 30 the links read from "Resend in 30" down to "Resend in 1", a
    /// second each, and can be clicked again after about 30 seconds. A value of zero restores them
    /// at once.
    /// </summary>
    private IEnumerator<Wait> _resendCountdown()
    {
        for (int remaining = countdownTime; remaining > 0; remaining--)
        {
            foreach (var link in SendAgainCountdownText)
            {
                link.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResendIn, remaining);
                link.Color = lvWaiting;
            }

            yield return Wait.Seconds(1);
        }

        foreach (var link in SendAgainCountdownText)
            ShowLink(link);
    }

    private void ShowLink(Text link)
    {
        link.Value = SendAgain;
        link.Color = lvOrange;
        SetClickable(link, true);
    }

    /// <summary>
    /// A text without a Button has nothing to switch and is left as it is.
    /// </summary>
    private static void SetClickable(Text link, bool clickable)
    {
        if (link.GetComponent<Button>() is { } trigger)
            trigger.Interactable = clickable;
    }

    private void _updateOTPBorderColor(Color colour)
    {
        foreach (var border in BottomOTPBorder)
        {
            if (border.GetComponent<Image>() is { } image)
                image.Color = colour;
            else
                Log.Warning("failed to find component");
        }
    }

    private void ShowPhone()
    {
        // A number that does not parse leaves the texts as they were.
        if (controller.GetFormattedUserPhone(global::PhoneNumbers.PhoneNumberFormat.INTERNATIONAL) is not { } shown)
            return;
        foreach (var text in PhoneNumbers)
            text.Value = shown;
    }
}
