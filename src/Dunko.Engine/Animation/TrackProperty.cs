namespace Dunko.Engine.Animation;

/// <summary>One number of an object that a clip can change.</summary>
internal enum TrackProperty
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Width,
    Height,
    Alpha,
    Red,
    Green,
    Blue,
    Fill,
    Active,
    Sprite,
}
