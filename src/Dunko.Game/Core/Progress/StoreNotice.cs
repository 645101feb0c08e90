namespace Dunko.Game.Core;

/// <summary>
/// Tells the player, once for each kind of trouble, that the stored progress or the accounts of this computer cannot be read
/// or saved: a log line reaches nobody who plays. The banner stays up for a while over whatever screen is showing.
/// </summary>
public sealed class StoreNotice : Component
{
    public const string TemplatePath = "Ui/StoreNotice";
    public const float ShowSeconds = 12;

    // What each kept file is called in the texts, the progress first: "progress_lost", "accounts_read_only".
    private static readonly string[] Subjects = [PrefsStore.Subject, "accounts"];

    private static readonly Dictionary<StoreProblem, string> Endings = new()
    {
        [StoreProblem.CannotSave] = "cannot_save",
        [StoreProblem.ReadOnly] = "read_only",
        [StoreProblem.Lost] = "lost",
    };

    public GameObject banner = null!;
    public Text message = null!;

    private readonly Dictionary<string, StoreProblem> told = [];
    private string? showing;
    private int hideInFrame;

    /// <summary>The text key shown now, or null.</summary>
    public string? Shown => banner.ActiveSelf ? message.Key : null;

    public static void Watch() => Resources.Instantiate(TemplatePath).KeepAcrossScenes();

    protected override void OnUpdate()
    {
        // Asking opens the store, whose problems are found as it is read.
        _ = Prefs.Problem;
        if (banner.ActiveSelf && Time.Frame >= hideInFrame)
        {
            banner.SetActive(false);
            showing = null;
        }

        // A worse problem of what is shown replaces it at once; another file's waits for the banner to be free.
        foreach (string subject in Subjects)
        {
            var problem = KeptFile.Raised(subject);
            if (problem <= told.GetValueOrDefault(subject) || (showing != null && showing != subject))
                continue;
            told[subject] = problem;
            showing = subject;
            message.Key = subject + "_" + Endings[problem];
            banner.SetActive(true);
            hideInFrame = Time.Frame + Time.FramesIn(ShowSeconds);
            break;
        }
    }
}
