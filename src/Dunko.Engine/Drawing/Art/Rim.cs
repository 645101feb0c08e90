namespace Dunko.Engine.Drawing;

/// <summary>An outline around a part's silhouette. The colour stays text so that skins can swap it.</summary>
internal readonly record struct Rim(string Color, float Width);
