using System.Numerics;
using Engine;

namespace Game;

/// <summary>The pieces the game's props are put together from, each in a colour of its own.</summary>
static class PropParts
{
    public static void box(MeshBuilder b, Color colour, Vector3 center, Vector3 size)
    {
        b.color = colour;
        MeshLibrary.addBox(b, center, size);
    }

    public static void block(MeshBuilder b, Color colour, Vector3 center, Vector3 size, float bevel = 0.08f)
    {
        b.color = colour;
        MeshLibrary.addBevelledBox(b, center, size, bevel);
    }

    public static void post(MeshBuilder b, Color colour, Vector3 foot, float radius, float height, int segments = 8)
    {
        b.color = colour;
        MeshLibrary.addCylinder(b, foot + new Vector3(0, height * 0.5f, 0), radius, radius, height, segments);
    }

    /// <summary>A gabled roof on a <paramref name="width"/> × <paramref name="depth"/> base at height <paramref name="eaves"/>, its ridge along z.</summary>
    public static void gable(MeshBuilder b, Color colour, float width, float depth, float eaves, float rise, float overhang = 0.4f)
    {
        b.color = colour;
        float x = width * 0.5f + overhang, z = depth * 0.5f + overhang, top = eaves + rise;
        Span<Vector3> q = stackalloc Vector3[4];
        q[0] = new(-x, eaves, -z); q[1] = new(0, top, -z); q[2] = new(0, top, z); q[3] = new(-x, eaves, z);
        b.addFace(q, new Vector3(-rise, x, 0));
        q[0] = new(x, eaves, -z); q[1] = new(0, top, -z); q[2] = new(0, top, z); q[3] = new(x, eaves, z);
        b.addFace(q, new Vector3(rise, x, 0));
        Span<Vector3> t = stackalloc Vector3[3];
        float wx = width * 0.5f;
        t[0] = new(-wx, eaves, -depth * 0.5f); t[1] = new(wx, eaves, -depth * 0.5f); t[2] = new(0, eaves + rise * (wx / x), -depth * 0.5f);
        b.addFace(t, -Vector3.UnitZ);
        t[0] = new(-wx, eaves, depth * 0.5f); t[1] = new(wx, eaves, depth * 0.5f); t[2] = new(0, eaves + rise * (wx / x), depth * 0.5f);
        b.addFace(t, Vector3.UnitZ);
        // The underside, seen from below on a hill.
        q[0] = new(-x, eaves, -z); q[1] = new(x, eaves, -z); q[2] = new(x, eaves, z); q[3] = new(-x, eaves, z);
        b.addFace(q, -Vector3.UnitY);
    }

    /// <summary>Rows of dark windows on the long sides of a block (x faces) every storey of 3 m.</summary>
    public static void windows(MeshBuilder b, Color colour, Vector3 size, float from = 1.2f)
    {
        b.color = colour;
        for (float y = from; y + 1.4f < size.Y; y += 3f)
        {
            MeshLibrary.addBox(b, new Vector3(0, y + 0.6f, 0), new Vector3(size.X + 0.05f, 1.0f, size.Z * 0.8f));
            MeshLibrary.addBox(b, new Vector3(0, y + 0.6f, 0), new Vector3(size.X * 0.8f, 1.0f, size.Z + 0.05f));
        }
    }
}
