/*
 * Checks the input mapping once for the whole content, then the buttons of each template. Problems
 * in the mapping are blamed on the mapping file, those of a button on the button itself.
 */
namespace Dunko.Tools;

/// <summary>No control raises two commands, every action has its glyphs, and on-screen buttons name real actions.</summary>
public sealed class InputRule : IContentRule
{
    public void CheckOnce(CheckReport report)
    {
        var file = Resources.Read(InputMapping.ResourcePath);
        foreach (string clash in Inputs.Mapping.FindClashes())
            report.Add(file, clash);

        // The union also takes in an action that only the keyboard or only the pad binds, and
        // visits one bound on both just once.
        foreach (string action in Inputs.Mapping.Keyboard.Keys.Union(Inputs.Mapping.Pad.Keys))
        {
            foreach (var device in Enum.GetValues<InputDevice>())
            {
                if (Glyphs.For(action, device) is not { } glyph || !Art.Exists(glyph.Sprite))
                    report.Add(file, $"'{action}' has no glyph for {device}");
            }
        }
    }

    public void CheckTemplate(string path, GameObject root, CheckReport report)
    {
        foreach (var button in root.GetComponentsInChildren<TouchButton>(includeInactive: true))
        {
            if (!Inputs.Mapping.HasAction(button.Action))
                report.Add(button, $"there is no action '{button.Action}'");
        }

        foreach (var button in root.GetComponentsInChildren<Button>(includeInactive: true))
        {
            // Anchors that differ stretch a button with its parent, so a size of zero counts only
            // where both anchors coincide.
            if (button.HitArea.Size == Vector2.Zero && button.Transform.AnchorMin == button.Transform.AnchorMax)
                report.Add(button, "nobody can click this button: give it a size or a hitSize");
        }
    }
}
