/*
 * Goes from each OneTimeAnimation in a template to the clip players under it, inactive ones too,
 * and checks every event of the clips in their libraries. CheckClip reports a completion whose
 * name is unknown, and blames it on the clip's source.
 */
namespace Dunko.Tools;

/// <summary>A one-shot effect reports only completions that it answers to; any other name keeps it out of the pool.</summary>
public sealed class EffectEndRule : IContentRule
{
    public void CheckTemplate(string path, GameObject root, CheckReport report)
    {
        foreach (var effect in root.GetComponentsInChildren<OneTimeAnimation>(includeInactive: true))
        {
            foreach (var player in effect.GetComponentsInChildren<ClipPlayer>(includeInactive: true))
            {
                foreach (var clip in player.Library.Values)
                    CheckClip(clip, report);
            }
        }
    }

    private static void CheckClip(Clip clip, CheckReport report)
    {
        foreach (var raised in clip.Events)
        {
            // An event without an argument is looked up under an empty name, so neither the test
            // nor the message meets a null.
            string name = raised.Argument ?? "";
            bool isKnown = OneTimeAnimation.Endings.Contains(name) || name == OneTimeAnimation.SmokeEnter;
            if (raised.Method == "OneTimeAnimationComplete" && !isKnown)
                report.Add(clip.Source, $"no effect ends with '{name}': the clip '{clip.Name}' keeps it out of the pool");
        }
    }
}
