using System.Numerics;

namespace Engine;

/// <summary>
/// A small picture of meshes drawn on the processor, for the interface (a car on its card): the same meshes and
/// materials the world draws with, lit by a studio's key light and a two-tone fill, a glossy surface mirroring a
/// bright sky at grazing angles, over a clear background. Needs no window, so it is made wherever it is first asked
/// for and is the same on every host. Drawn at twice the size and averaged down, so its edges are smooth.
/// </summary>
public sealed class MeshPicture
{
    const int SUPERSAMPLE = 2;
    /// <summary>The share of the picture's width or height a framed box's corners span (the thing inside spans less).</summary>
    const float FILL = 1f;
    static readonly Vector3 keyLight = Vector3.Normalize(new Vector3(-0.45f, -0.8f, -0.35f));
    static readonly Vector3 skyFill = new(0.52f, 0.56f, 0.62f), groundFill = new(0.24f, 0.22f, 0.21f), keyColour = new(0.78f, 0.76f, 0.72f);
    static readonly Vector3 mirroredSky = new(0.86f, 0.9f, 0.96f);

    readonly int width, height, fineWidth, fineHeight;
    readonly Color[] fine;
    readonly float[] depth;
    Matrix4x4 viewProjection = Matrix4x4.Identity;
    Vector3 eye;

    public MeshPicture(int width, int height)
    {
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), "a picture is at least one pixel each way");
        this.width = width;
        this.height = height;
        fineWidth = width * SUPERSAMPLE;
        fineHeight = height * SUPERSAMPLE;
        fine = new Color[fineWidth * fineHeight];
        depth = new float[fine.Length];
        Array.Fill(depth, float.MaxValue);
    }

    /// <summary>Looks at a box from a direction, near enough that the box fills the picture with a small margin.</summary>
    public void frame(Bounds box, Vector3 fromDirection, float fovDegrees)
    {
        float fov = fovDegrees * MathF.PI / 180f, aspect = width / (float)height;
        float radius = box.extents.Length();
        // The sphere round the box fits the narrower of the two angles of view.
        float half = MathF.Min(fov, 2 * MathF.Atan(MathF.Tan(fov / 2) * aspect)) / 2;
        float distance = radius / MathF.Sin(half);
        eye = box.center + Vector3.Normalize(fromDirection) * distance;
        viewProjection = Matrix4x4.CreateLookAt(eye, box.center, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(fov, aspect, distance * 0.05f, distance * 3f);
        // The sphere leaves wide margins round a long, low box: the box's corners as drawn are centred and scaled
        // to fill the picture instead, one scale both ways so nothing is stretched.
        Vector2 lo = new(float.MaxValue), hi = new(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.min.X : box.max.X, (i & 2) == 0 ? box.min.Y : box.max.Y, (i & 4) == 0 ? box.min.Z : box.max.Z);
            var clip = Vector4.Transform(new Vector4(corner, 1f), viewProjection);
            var ndc = new Vector2(clip.X, clip.Y) / clip.W;
            lo = Vector2.Min(lo, ndc);
            hi = Vector2.Max(hi, ndc);
        }
        var mid = (lo + hi) * 0.5f;
        float scale = FILL / MathF.Max((hi.X - lo.X) * 0.5f, (hi.Y - lo.Y) * 0.5f);
        var fit = Matrix4x4.Identity;
        fit.M11 = scale; fit.M22 = scale;
        fit.M41 = -mid.X * scale; fit.M42 = -mid.Y * scale;
        viewProjection *= fit;
    }

    /// <summary>Draws a mesh moved by a row-vector transform, in a material's colour, texture, gloss and light.</summary>
    public void draw(Mesh mesh, in Matrix4x4 world, Material material)
    {
        Matrix4x4.Invert(world, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var toClip = world * viewProjection;
        int n = mesh.vertexCount;
        var screen = new Vector3[n];
        var lit = new Vector4[n];
        var ok = new bool[n];
        for (int i = 0; i < n; i++)
        {
            var clip = Vector4.Transform(new Vector4(mesh.positions[i], 1f), toClip);
            ok[i] = clip.W > 1e-4f;
            if (ok[i]) screen[i] = new Vector3((clip.X / clip.W * 0.5f + 0.5f) * fineWidth, (0.5f - clip.Y / clip.W * 0.5f) * fineHeight, clip.Z / clip.W);
            var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.normals[i], normalMatrix));
            lit[i] = shade(Vector3.Transform(mesh.positions[i], world), normal, mesh.colors[i] * material.color, material);
        }
        var idx = mesh.indices;
        for (int t = 0; t < idx.Length; t += 3)
        {
            int a = idx[t], b = idx[t + 1], c = idx[t + 2];
            if (!ok[a] || !ok[b] || !ok[c]) continue;
            triangle(screen[a], screen[b], screen[c], lit[a], lit[b], lit[c], mesh.uvs[a], mesh.uvs[b], mesh.uvs[c], material);
        }
    }

    /// <summary>The picture: each pixel the average of its fine samples, the clear ones left out of the colour.</summary>
    public Color[] resolve()
    {
        var pixels = new Color[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                Vector3 sum = Vector3.Zero;
                float cover = 0;
                for (int sy = 0; sy < SUPERSAMPLE; sy++)
                    for (int sx = 0; sx < SUPERSAMPLE; sx++)
                    {
                        var c = fine[(y * SUPERSAMPLE + sy) * fineWidth + x * SUPERSAMPLE + sx];
                        sum += new Vector3(c.r, c.g, c.b) * c.a;
                        cover += c.a;
                    }
                pixels[y * width + x] = cover > 0 ? new Color(sum.X / cover, sum.Y / cover, sum.Z / cover, cover / (SUPERSAMPLE * SUPERSAMPLE)) : Color.clear;
            }
        return pixels;
    }

    Vector4 shade(Vector3 at, Vector3 normal, Color surface, Material material)
    {
        var colour = new Vector3(surface.r, surface.g, surface.b);
        if (material.unlit) return new Vector4(colour, 1f);
        var fill = Vector3.Lerp(groundFill, skyFill, normal.Y * 0.5f + 0.5f);
        var light = colour * (fill + keyColour * MathF.Max(0f, Vector3.Dot(normal, -keyLight)));
        if (material.gloss > 0)
        {
            var toEye = Vector3.Normalize(eye - at);
            float facing = Math.Clamp(Vector3.Dot(normal, toEye), 0f, 1f);
            float f = material.gloss * (0.05f + 0.95f * MathF.Pow(1f - facing, 5f));
            var mirrored = Vector3.Reflect(-toEye, normal);
            float highlight = MathF.Pow(MathF.Max(0f, Vector3.Dot(mirrored, -keyLight)), 60f) * material.gloss;
            var sky = mirrored.Y >= 0 ? mirroredSky : groundFill;
            light = light * (1f - f) + sky * f + keyColour * highlight * 1.5f;
        }
        return new Vector4(Vector3.Clamp(light, Vector3.Zero, Vector3.One), surface.a);
    }

    void triangle(Vector3 a, Vector3 b, Vector3 c, Vector4 ca, Vector4 cb, Vector4 cc, Vector2 ua, Vector2 ub, Vector2 uc, Material material)
    {
        float area = edge(a, b, c);
        // Seen from the front a triangle turns counter-clockwise; the picture's rows run down, which turns it round.
        if (area >= 0 && !material.doubleSided || area == 0) return;
        int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int x1 = Math.Min(fineWidth - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int y1 = Math.Min(fineHeight - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        var texture = material.texture is { pixels: not null } t ? t : null;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector3(x + 0.5f, y + 0.5f, 0);
                float wa = edge(b, c, p) / area, wb = edge(c, a, p) / area, wc = 1f - wa - wb;
                if (wa < 0 || wb < 0 || wc < 0) continue;
                float z = wa * a.Z + wb * b.Z + wc * c.Z;
                int i = y * fineWidth + x;
                if (z < 0 || z >= depth[i]) continue;
                var colour = ca * wa + cb * wb + cc * wc;
                if (texture != null)
                {
                    var tex = sample(texture, ua * wa + ub * wb + uc * wc);
                    colour *= new Vector4(tex.r, tex.g, tex.b, tex.a);
                }
                if (colour.W < 0.5f) continue;
                depth[i] = z;
                fine[i] = new Color(colour.X, colour.Y, colour.Z, 1f);
            }
    }

    static float edge(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    static Color sample(Texture t, Vector2 uv)
    {
        float u = uv.X - MathF.Floor(uv.X), v = uv.Y - MathF.Floor(uv.Y);
        int x = Math.Min(t.width - 1, (int)(u * t.width)), y = Math.Min(t.height - 1, (int)(v * t.height));
        return t.pixels![y * t.width + x];
    }
}
