namespace Dunko.Game.Core;

/// <summary>
/// Tells the player, once for each kind of trouble, that the stored progress cannot be read or saved: a log line reaches
/// nobody who plays. The banner stays up for a while over whatever screen is showing.
/// </summary>
public sealed class StoreNotice : Component
{
    public const string TemplatePath = "Ui/StoreNotice";
    public const float ShowSeconds = 12;

    private static readonly Dictionary<StoreProblem, string> TextKeys = new()
    {
        [StoreProblem.CannotSave] = "progress_cannot_save",
        [StoreProblem.ReadOnly] = "progress_read_only",
        [StoreProblem.Lost] = "progress_lost",
    };

    public GameObject banner = null!;
    public Text message = null!;

    private StoreProblem told;
    private int hideInFrame;

    /// <summary>The text key shown now, or null.</summary>
    public string? Shown => banner.ActiveSelf ? message.Key : null;

    public static void Watch() => Resources.Instantiate(TemplatePath).KeepAcrossScenes();

    protected override void OnUpdate()
    {
        var problem = Prefs.Problem;
        if (problem > told)
        {
            told = problem;
            message.Key = TextKeys[problem];
            banner.SetActive(true);
            hideInFrame = Time.Frame + Time.FramesIn(ShowSeconds);
        }
        else if (banner.ActiveSelf && Time.Frame >= hideInFrame)
        {
            banner.SetActive(false);
        }
    }
}
