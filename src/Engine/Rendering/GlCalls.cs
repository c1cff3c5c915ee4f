using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The few OpenGL calls rlgl does not wrap, taken from the system's GL library (the same one the window's context
/// comes from): the depth comparison a shadow map is sampled with, and the slope-scaled depth offset it is drawn with.
/// </summary>
internal static partial class GlCalls
{
    const int GL_TEXTURE_2D = 0x0DE1;
    const int GL_TEXTURE_MIN_FILTER = 0x2801, GL_TEXTURE_MAG_FILTER = 0x2800, GL_LINEAR = 0x2601;
    const int GL_TEXTURE_COMPARE_MODE = 0x884C, GL_TEXTURE_COMPARE_FUNC = 0x884D, GL_COMPARE_REF_TO_TEXTURE = 0x884E, GL_LEQUAL = 0x0203;
    const uint GL_POLYGON_OFFSET_FILL = 0x8037;

    /// <summary>
    /// Makes a depth texture answer a look-up with how much of its 2 × 2 texels lie beyond the asked depth (lit), not
    /// with the depth: one filtered look-up is four comparisons blended, the soft edge of a shadow.
    /// </summary>
    public static void makeComparing(uint texture)
    {
        glBindTexture(GL_TEXTURE_2D, texture);
        glTexParameteri(GL_TEXTURE_2D, GL_TEXTURE_MIN_FILTER, GL_LINEAR);
        glTexParameteri(GL_TEXTURE_2D, GL_TEXTURE_MAG_FILTER, GL_LINEAR);
        glTexParameteri(GL_TEXTURE_2D, GL_TEXTURE_COMPARE_MODE, GL_COMPARE_REF_TO_TEXTURE);
        glTexParameteri(GL_TEXTURE_2D, GL_TEXTURE_COMPARE_FUNC, GL_LEQUAL);
        glBindTexture(GL_TEXTURE_2D, 0);
    }

    /// <summary>Pushes what is drawn next away by its slope and a few depth steps (none with both 0).</summary>
    public static void depthOffset(float slope, float units)
    {
        if (slope == 0 && units == 0) { glDisable(GL_POLYGON_OFFSET_FILL); return; }
        glEnable(GL_POLYGON_OFFSET_FILL);
        glPolygonOffset(slope, units);
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glBindTexture(int target, uint texture);

    [LibraryImport("libGL.so.1")]
    private static partial void glTexParameteri(int target, int name, int value);

    [LibraryImport("libGL.so.1")]
    private static partial void glPolygonOffset(float factor, float units);

    [LibraryImport("libGL.so.1")]
    private static partial void glEnable(uint capability);

    [LibraryImport("libGL.so.1")]
    private static partial void glDisable(uint capability);
}
