namespace Dunko.Engine.Animation;

/// <summary>Plays clips on a cut-out rig, with skins, a tint and a notice whenever a clip has run through.</summary>
public sealed class Skeleton : ClipPlayer
{
    /// <summary>Names the clip; a loop reports every round.</summary>
    public event Action<string>? Completed;

    /// <summary>Setting the name of the clip that is already playing changes nothing.</summary>
    public string? AnimationName
    {
        get => CurrentClip;
        set
        {
            if (value is not null && value != CurrentClip)
                Play(value);
        }
    }

    public bool Loop
    {
        get => Looping;
        set => Looping = value;
    }

    public float TimeScale
    {
        get => Speed;
        set => Speed = value;
    }

    public Color Color
    {
        get => Transform.Tint;
        set => Transform.Tint = value;
    }

    public void SetAnimation(string name, bool loop)
    {
        Play(name);
        Looping = loop;
    }

    public void SetSkin(string name) => RequireInChildren<Rig>(includeInactive: true).Skin = name;

    private protected override void OnClipEnded(Clip clip) => Completed?.Invoke(clip.Name);
}
