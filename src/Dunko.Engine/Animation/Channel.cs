/*
 * Drives one property of one Transform. The constructor records the rest value, Pose turns a
 * curve's value into a write, and ReturnToRest writes the recorded value back. Puppet keeps one
 * channel for each target and property, shared by its clips, so rest is whatever the property held
 * when the first of them was bound.
 */
namespace Dunko.Engine.Animation;

/// <summary>One property of one object under a clip's control, with the value it had at rest.</summary>
internal sealed class Channel
{
    private readonly Transform target;
    private readonly TrackProperty property;
    /// <summary>
    /// Set only for Fill and Sprite, the two properties whose code touches it; the constructor
    /// throws if the Image is missing.
    /// </summary>
    private readonly Image image = null!;
    private readonly Rig? rig;
    private readonly Sprite? restSprite;
    private readonly float rest;

    public Channel(Transform target, Track track)
    {
        this.target = target;
        property = track.Property;
        if (property is TrackProperty.Fill or TrackProperty.Sprite)
        {
            image = target.GetComponent<Image>() ?? throw track.Source.Error($"'{target.GameObject.Name}' has no Image to animate");
            rig = target.GetComponentInParent<Rig>();
            restSprite = image.Sprite;
        }
        // Has to follow the block above, since reading Fill goes through the image. A sprite reads
        // as 0 here and rests in restSprite instead.
        rest = Read();
    }

    public void Pose(Track track, float time)
    {
        var value = track.Curve.Evaluate(time);
        // A sprite track's curve yields an index into its sprites, and the cast drops any
        // fraction.
        if (property == TrackProperty.Sprite)
            ShowSprite(track.Sprites[(int)value]);
        else if (property is TrackProperty.ScaleX or TrackProperty.ScaleY)
            Write(rest * value);
        else if (property is TrackProperty.X or TrackProperty.Y or TrackProperty.Rotation && !track.IsAbsolute)
            Write(rest + value);
        else
            Write(value);
    }

    /// <summary>
    /// Anything else that changed the property since construction is overwritten here.
    /// </summary>
    public void ReturnToRest()
    {
        if (property == TrackProperty.Sprite)
            ShowSprite(restSprite);
        else
            Write(rest);
    }

    /// <summary>
    /// Without a rig, or when the rig returns null, the sprite is shown as it is.
    /// </summary>
    private void ShowSprite(Sprite? sprite) => image.Sprite = rig?.Dress(sprite) ?? sprite;

    private float Read() => property switch
    {
        TrackProperty.X => target.AnchoredPosition.X,
        TrackProperty.Y => target.AnchoredPosition.Y,
        TrackProperty.Rotation => target.Rotation,
        TrackProperty.ScaleX => target.LocalScale.X,
        TrackProperty.ScaleY => target.LocalScale.Y,
        TrackProperty.Width => target.SizeDelta.X,
        TrackProperty.Height => target.SizeDelta.Y,
        TrackProperty.Alpha => target.Opacity,
        TrackProperty.Red => target.Tint.R,
        TrackProperty.Green => target.Tint.G,
        TrackProperty.Blue => target.Tint.B,
        TrackProperty.Fill => image.Fill,
        TrackProperty.Active => target.GameObject.ActiveSelf ? 1 : 0,
        _ => 0,
    };

    private void Write(float value)
    {
        switch (property)
        {
            case TrackProperty.X: target.AnchoredPosition = target.AnchoredPosition with { X = value }; break;
            case TrackProperty.Y: target.AnchoredPosition = target.AnchoredPosition with { Y = value }; break;
            case TrackProperty.Rotation: target.Rotation = value; break;
            case TrackProperty.ScaleX: target.LocalScale = target.LocalScale with { X = value }; break;
            case TrackProperty.ScaleY: target.LocalScale = target.LocalScale with { Y = value }; break;
            case TrackProperty.Width: target.SizeDelta = target.SizeDelta with { X = value }; break;
            case TrackProperty.Height: target.SizeDelta = target.SizeDelta with { Y = value }; break;
            // Eases such as Back run past the next key's value, so opacity, tint and fill are held
            // within 0 to 1.
            case TrackProperty.Alpha: target.Opacity = Maths.Clamp01(value); break;
            case TrackProperty.Red: target.Tint = target.Tint with { R = Maths.Clamp01(value) }; break;
            case TrackProperty.Green: target.Tint = target.Tint with { G = Maths.Clamp01(value) }; break;
            case TrackProperty.Blue: target.Tint = target.Tint with { B = Maths.Clamp01(value) }; break;
            case TrackProperty.Fill: image.Fill = Maths.Clamp01(value); break;
            case TrackProperty.Active: target.GameObject.SetActive(value > 0); break;
        }
    }
}
