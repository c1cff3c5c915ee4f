using System.Numerics;

namespace Engine;

/// <summary>One vertex of the widget layer's triangles, in screen pixels.</summary>
public struct DrawVertex
{
    public Vector2 position;
    public Vector2 uv;
    public byte r, g, b, a;
}

internal enum DrawCommandKind { TRIANGLES = 0, TEXT = 1 }

/// <summary>A run of triangles, or a run of text the renderer expands with its glyph atlas.</summary>
internal struct DrawCommand
{
    public DrawCommandKind kind;
    public int firstVertex, vertexCount;
    /// <summary>The image the triangles sample, or none for plain colour.</summary>
    public Texture? texture;
    public GlyphRun? text;
    public Matrix3x2 matrix;
    public Color color;
    public bool hasClip;
    public Rect clip;
}
