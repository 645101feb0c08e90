using System.Runtime.InteropServices;

namespace Dunko.Engine.Drawing;

/// <summary>
/// A corner of a triangle: its place in pixels, its premultiplied colour and its place in the texture (0 to 1).
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);
