/*
 * Poses a subject in the running game and renders each pose into a contact sheet. Make chooses
 * between art, clips and a template at rest; the latter two go through Stage, which strips and
 * activates the subject first. Each pose is then measured with an ExtentDevice, unless it is a
 * whole screen, and Picture renders that area at a suitable scale. Pictures show whatever the
 * scene holds at that moment, so a pose has to be set before it is measured and drawn.
 */
using System.IO.Enumeration;
using SkiaSharp;

namespace Dunko.Tools;

/// <summary>Sets a subject up in the running game, pose after pose, and takes a picture of each.</summary>
internal sealed class SheetMaker(SheetOptions options)
{
    private const float Margin = 4;
    private const float SmallSubject = 140;
    private const float LargestPicture = 2400;

    public ContactSheet Make(string path)
    {
        Screen.Background = options.Background;
        var sheet = new ContactSheet();
        // A path that names no resource is taken for art, and the clip patterns then play no part.
        if (!Resources.Exists(path))
            AddArt(sheet, path);
        else if (options.Clips.Length > 0)
            AddClips(sheet, path);
        else
            AddTemplate(sheet, path);
        return sheet;
    }

    /// <summary>Shows a sprite; of a whole file, each of its top groups too.</summary>
    private void AddArt(ContactSheet sheet, string path)
    {
        var image = new GameObject("Art").AddComponent<Image>();
        var whole = Art.Sprite(path);
        // A path with # already names one part, so only that part is shown.
        var parts = path.Contains('#') ? [] : whole.NamedParts();
        foreach (var sprite in parts.Prepend(whole))
        {
            // One image is reused for all sprites, so each is measured and drawn before the next
            // replaces it. The label compares the sprite without its skin, as the dressed one may
            // be another object.
            image.Sprite = options.Skin is null ? sprite : sprite.WithSkin(options.Skin);
            sheet.Add(Picture(Measure()), sprite == whole ? path : sprite.Path[sprite.Path.IndexOf('#')..]);
        }
    }

    private void AddTemplate(ContactSheet sheet, string path)
    {
        var subject = Stage(path);
        // A template with a canvas is shown as the whole screen area; anything else is cropped to
        // what it draws.
        bool isScreen = subject.GetComponentInChildren<Canvas>() is not null;
        sheet.Add(Picture(isScreen ? Screen.Area : Measure()), path);
    }

    private void AddClips(ContactSheet sheet, string path)
    {
        var subject = Stage(path);
        foreach (var player in subject.GetComponentsInChildren<ClipPlayer>(includeInactive: true))
        {
            foreach (string clip in player.Library.Keys.Where(IsWanted))
                AddClip(sheet, player, clip);
            // Puts this player back to the start of its default clip, so that its last pose does
            // not show in the pictures of the next player's clips.
            if (player.Default is { } rest)
                player.Show(rest, 0);
        }
        // Patterns that match nothing end as a failed command rather than an empty picture.
        if (sheet.Count == 0)
            throw new ContentException(path, 0, $"there is no clip like {string.Join(" or ", options.Clips)}");
    }

    private bool IsWanted(string clip) => options.Clips.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, clip));

    /// <summary>
    /// Goes through the clip twice: first to find the area that all its frames cover together, then
    /// to picture each frame in that same area, so that the frames line up. With 8 frames, a loop
    /// of 0.8 s is sampled every 0.1 s up to 0.7, while a clip without a loop steps by 0.8 / 7 and
    /// ends on 0.8.
    /// </summary>
    private void AddClip(ContactSheet sheet, ClipPlayer player, string clip)
    {
        // The list is complete before anything is switched on, so exactly these objects can be
        // hidden again at the end.
        var hidden = HiddenAncestors(player.Transform);
        hidden.ForEach(ancestor => ancestor.SetActive(true));

        // A loop's last frame is its first again.
        float step = player.ClipLength(clip) / (player.Library[clip].Loop ? options.Frames : options.Frames - 1);
        var extent = new ExtentDevice();
        for (int frame = 0; frame < options.Frames; frame++)
        {
            player.Show(clip, frame * step);
            extent.Measure();
        }

        sheet.StartRow();
        for (int frame = 0; frame < options.Frames; frame++)
        {
            player.Show(clip, frame * step);
            string label = frame == 0 ? clip : FormattableString.Invariant($"{frame * step:0.00}");
            sheet.Add(Picture(WithMargin(extent.Extent)), label);
        }
        hidden.ForEach(ancestor => ancestor.SetActive(false));
    }

    /// <summary>Builds a template without the components that hold rules, which would expect a whole match around them.</summary>
    private GameObject Stage(string path)
    {
        var subject = Resources.Inspect(path);
        // Clip players stay but stand still, so that only Show moves them. Of the rest, a
        // component goes if it is not dressing and comes from another assembly than Component
        // itself.
        foreach (var component in subject.GetComponentsInChildren<Component>(includeInactive: true))
        {
            if (component is ClipPlayer player)
                player.Speed = 0;
            else if (component is not IDressing && component.GetType().Assembly != typeof(Component).Assembly)
                component.DestroyComponent();
        }
        // The removal and this step come before the activation, so the rules are already marked
        // for destruction when the subject is switched on.
        Runtime.Step();

        subject.SetActive(true);
        subject.Transform.Parent!.GameObject.SetActive(true);
        foreach (var rig in subject.GetComponentsInChildren<Rig>(includeInactive: true))
            rig.Skin = options.Skin ?? rig.Skin;
        // Lets a step pass with the subject active and its skins set before anything is measured.
        Runtime.Step();
        return subject;
    }

    /// <summary>
    /// Lists the objects switched off in their own right, from the outermost down to the given one,
    /// which is included.
    /// </summary>
    private static List<GameObject> HiddenAncestors(Transform transform)
    {
        var hidden = transform.Parent is { } parent ? HiddenAncestors(parent) : [];
        return transform.GameObject.ActiveSelf ? hidden : [.. hidden, transform.GameObject];
    }

    private static Rect Measure()
    {
        var extent = new ExtentDevice();
        extent.Measure();
        return WithMargin(extent.Extent);
    }

    /// <summary>
    /// Rounds to whole units: x 10.5 and width 20.2 become x 6 and width 29. Rounding x down can
    /// cost the far side less than one unit of its margin.
    /// </summary>
    private static Rect WithMargin(Rect area) => new(
        MathF.Floor(area.X - Margin), MathF.Floor(area.Y - Margin),
        MathF.Ceiling(area.Width + 2 * Margin), MathF.Ceiling(area.Height + 2 * Margin));

    private SKBitmap Picture(Rect view)
    {
        float longestSide = MathF.Max(view.Width, view.Height);
        // A given scale is used as it is. Otherwise a longest side of 100 is doubled, 1000 keeps
        // its size and 4800 is halved to fit 2400.
        float scale = options.Scale ?? (longestSide < SmallSubject ? 2 : MathF.Min(1, LargestPicture / longestSide));
        using var renderer = new PictureRenderer((int)MathF.Ceiling(view.Width * scale), (int)MathF.Ceiling(view.Height * scale));
        renderer.Scenes.View = view;
        // The copy outlives the renderer, which is disposed on return; the sheet then owns it.
        return renderer.Draw().Copy();
    }
}
