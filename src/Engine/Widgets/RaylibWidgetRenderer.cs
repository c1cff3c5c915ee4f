using System.Numerics;
using Raylib_cs;

namespace Engine;

/// <summary>
/// Submits a <see cref="DrawList"/> to the window through raylib's batched immediate mode: triangles go out as they
/// are, text runs become textured quads from a glyph atlas of the shipped font rasterised near the size it is
/// shown at (so text stays sharp at every window size). Consecutive runs with one texture share a batch; a change of
/// clipping flushes it. Everything goes out in raylib's quad mode, as its own drawing does: its batch keeps the bound
/// texture only while the mode stays the same, so a triangle is sent as a quad with its last corner repeated.
/// Only a host with a graphics context creates one.
/// </summary>
internal sealed unsafe class RaylibWidgetRenderer : IDisposable
{
    /// <summary>Atlas sizes: a shown size picks the next one up, so scale tweens do not rasterise a font per frame.</summary>
    static readonly int[] atlasSizes = [10, 12, 14, 16, 18, 20, 22, 24, 28, 32, 36, 40, 48, 56, 64, 72, 84, 96, 112, 128, 160, 200];

    readonly Dictionary<(string, int), GlyphAtlas> atlases = new();
    readonly List<Texture> uploaded = new();
    readonly LogSink log;
    bool scissorOn;
    Rect scissor;
    uint boundTexture;
    bool inBatch;

    public RaylibWidgetRenderer(LogSink log) => this.log = log;

    public void draw(DrawList list)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        var vertices = list.vertexSpan;
        foreach (ref readonly var c in list.commandSpan)
        {
            applyClip(c.hasClip, c.clip);
            if (c.kind == DrawCommandKind.TRIANGLES) submit(vertices.Slice(c.firstVertex, c.vertexCount), c.texture);
            else submitText(c);
        }
        endBatch();
        if (scissorOn) { Raylib.EndScissorMode(); scissorOn = false; }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    void applyClip(bool on, Rect r)
    {
        if (on == scissorOn && (!on || r == scissor)) return;
        endBatch();
        if (on) Raylib.BeginScissorMode((int)MathF.Floor(r.x), (int)MathF.Floor(r.y), (int)MathF.Ceiling(r.width), (int)MathF.Ceiling(r.height));
        else Raylib.EndScissorMode();
        scissorOn = on;
        scissor = r;
    }

    void useTexture(uint id)
    {
        if (inBatch && id == boundTexture) return;
        endBatch();
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Quads);
        boundTexture = id;
        inBatch = true;
    }

    void endBatch()
    {
        if (!inBatch) return;
        Rlgl.End();
        Rlgl.SetTexture(0);
        inBatch = false;
    }

    void submit(ReadOnlySpan<DrawVertex> vs, Texture? image)
    {
        useTexture(image == null ? Rlgl.GetTextureIdDefault() : gpuOf(image).Id);
        for (int i = 0; i + 2 < vs.Length; i += 3)
        {
            corner(vs[i]);
            corner(vs[i + 1]);
            corner(vs[i + 2]);
            corner(vs[i + 2]);
        }
    }

    static void corner(in DrawVertex v)
    {
        Rlgl.Color4ub(v.r, v.g, v.b, v.a);
        Rlgl.TexCoord2f(v.uv.X, v.uv.Y);
        Rlgl.Vertex2f(v.position.X, v.position.Y);
    }

    void submitText(in DrawCommand c)
    {
        var run = c.text!;
        float pixelsPerUnit = MathF.Sqrt(MathF.Abs(c.matrix.GetDeterminant()));
        var atlas = atlasFor(run.font!, run.fontSize * pixelsPerUnit);
        useTexture(atlas.font.Texture.Id);
        byte r = c.color.rByte, g = c.color.gByte, b = c.color.bByte, a = c.color.aByte;
        float k = run.fontSize / atlas.font.BaseSize;
        float pad = atlas.font.GlyphPadding;
        float tw = atlas.font.Texture.Width, th = atlas.font.Texture.Height;
        for (int i = 0; i < run.count; i++)
        {
            int cp = run.codepoint(i);
            if (cp == ' ' || cp == '\t') continue;
            int index = atlas.indexOf(cp);
            GlyphInfo glyph = atlas.font.Glyphs[index];
            Rectangle rec = atlas.font.Recs[index];
            Vector2 at = run.position(i);
            float x0 = at.X + (glyph.OffsetX - pad) * k, y0 = at.Y + (glyph.OffsetY - pad) * k;
            float x1 = x0 + (rec.Width + 2 * pad) * k, y1 = y0 + (rec.Height + 2 * pad) * k;
            float u0 = (rec.X - pad) / tw, v0 = (rec.Y - pad) / th, u1 = (rec.X + rec.Width + pad) / tw, v1 = (rec.Y + rec.Height + pad) / th;
            var p00 = Vector2.Transform(new Vector2(x0, y0), c.matrix);
            var p10 = Vector2.Transform(new Vector2(x1, y0), c.matrix);
            var p11 = Vector2.Transform(new Vector2(x1, y1), c.matrix);
            var p01 = Vector2.Transform(new Vector2(x0, y1), c.matrix);
            Rlgl.Color4ub(r, g, b, a);
            Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(p00.X, p00.Y);
            Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(p01.X, p01.Y);
            Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(p11.X, p11.Y);
            Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(p10.X, p10.Y);
        }
    }

    /// <summary>Uploads an image on first use; the 3D renderer may share the same upload.</summary>
    Texture2D gpuOf(Texture image)
    {
        if (image.gpu == null)
        {
            image.gpu = GpuTexture.upload(image, log);
            uploaded.Add(image);
        }
        return image.gpu.handle;
    }

    GlyphAtlas atlasFor(FontMetrics metrics, float pixels)
    {
        int size = atlasSizes[^1];
        foreach (int s in atlasSizes) if (s >= pixels - 0.5f) { size = s; break; }
        if (atlases.TryGetValue((metrics.path, size), out var atlas)) return atlas;
        atlas = new GlyphAtlas(metrics.path, size);
        atlases[(metrics.path, size)] = atlas;
        return atlas;
    }

    /// <summary>Frees the atlases and the images it uploaded; after the window closed, the context took them along.</summary>
    public void Dispose()
    {
        if (Raylib.IsWindowReady())
        {
            foreach (var a in atlases.Values) Raylib.UnloadFont(a.font);
            foreach (var t in uploaded) t.gpu?.release();
        }
        foreach (var t in uploaded) t.gpu = null;
        atlases.Clear();
        uploaded.Clear();
    }

    sealed class GlyphAtlas
    {
        static readonly int[] codepoints = charset();
        readonly Dictionary<int, int> index = new();
        readonly int fallback;
        public readonly Font font;

        public GlyphAtlas(string path, int size)
        {
            font = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
            if (!Raylib.IsFontValid(font)) throw new InvalidOperationException($"font '{path}' could not be loaded at size {size}");
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            for (int i = 0; i < font.GlyphCount; i++) index[font.Glyphs[i].Value] = i;
            fallback = index.GetValueOrDefault('?');
        }

        public int indexOf(int cp) => index.TryGetValue(cp, out int i) ? i : fallback;

        static int[] charset()
        {
            var set = new List<int>();
            for (int c = 32; c < 127; c++) set.Add(c);
            for (int c = 160; c < 384; c++) set.Add(c);
            set.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193]);
            foreach (var f in typeof(Icons).GetFields()) if (f.GetValue(null) is int cp && !set.Contains(cp)) set.Add(cp);
            return set.ToArray();
        }
    }
}
