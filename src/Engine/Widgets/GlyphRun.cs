using System.Numerics;

namespace Engine;

/// <summary>
/// Positioned code points of laid-out text, in the owner's layout units (top-left of each glyph's line box).
/// Kept by a label between frames and rebuilt only when its text or geometry changes.
/// </summary>
public sealed class GlyphRun
{
    int[] points = new int[16];
    Vector2[] at = new Vector2[16];

    public int count { get; private set; }
    public FontMetrics? font { get; internal set; }
    public float fontSize { get; internal set; }

    public int codepoint(int i) => points[i];
    public Vector2 position(int i) => at[i];

    internal void clear() => count = 0;

    internal void add(int codepoint, Vector2 position)
    {
        if (count == points.Length)
        {
            Array.Resize(ref points, count * 2);
            Array.Resize(ref at, count * 2);
        }
        points[count] = codepoint;
        at[count] = position;
        count++;
    }

    internal void moveTo(int i, Vector2 position) => at[i] = position;
}
