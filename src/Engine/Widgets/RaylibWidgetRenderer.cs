using System.Numerics;
using Raylib_cs;

namespace Engine;

/// <summary>
/// Submits a <see cref="DrawList"/> to the window: the frame's triangles, with text runs expanded into glyph quads
/// from an atlas of the shipped font rasterised near the size it is shown at (so text stays sharp at every window
/// size), go into one vertex buffer uploaded once per frame, then drawn as one call per run of the same texture and
/// clipping with raylib's default shader. Only a host with a graphics context creates one.
/// </summary>
internal sealed unsafe class RaylibWidgetRenderer : IDisposable
{
    /// <summary>Atlas sizes: a shown size picks the next one up, so scale tweens do not rasterise a font per frame.</summary>
    static readonly int[] atlasSizes = [10, 12, 14, 16, 18, 20, 22, 24, 28, 32, 36, 40, 48, 56, 64, 72, 84, 96, 112, 128, 160, 200];

    readonly Dictionary<(string, int), GlyphAtlas> atlases = new();
    /// <summary>Atlases replaced by fuller ones this frame, freed once the frame is submitted.</summary>
    readonly List<Font> retired = new();
    readonly List<Texture> uploaded = new();
    readonly List<Batch> batches = new();
    readonly LogSink log;
    DrawVertex[] stream = new DrawVertex[8192];
    int streamCount;
    uint vertexArray, vertexBuffer;
    int bufferCapacity;

    struct Batch
    {
        public int first, count;
        public uint texture;
        public bool hasClip;
        public Rect clip;
    }

    public RaylibWidgetRenderer(LogSink log) => this.log = log;

    public void draw(DrawList list)
    {
        fill(list);
        if (streamCount > 0)
        {
            Rlgl.DrawRenderBatchActive();   // what raylib drew before stays underneath
            upload();
            submit();
        }
        foreach (var font in retired) Raylib.UnloadFont(font);
        retired.Clear();
    }

    /// <summary>Copies the triangles and expands the text into the vertex stream, cutting batches at texture or clip changes.</summary>
    void fill(DrawList list)
    {
        streamCount = 0;
        batches.Clear();
        var vertices = list.vertexSpan;
        foreach (ref readonly var c in list.commandSpan)
        {
            if (c.kind == DrawCommandKind.TRIANGLES)
            {
                if (c.vertexCount == 0) continue;
                beginBatch(c.texture == null ? Rlgl.GetTextureIdDefault() : gpuOf(c.texture).Id, c);
                reserve(c.vertexCount);
                vertices.Slice(c.firstVertex, c.vertexCount).CopyTo(stream.AsSpan(streamCount));
                streamCount += c.vertexCount;
            }
            else expandText(c);
            var last = batches[^1];
            last.count = streamCount - last.first;
            batches[^1] = last;
        }
    }

    void beginBatch(uint texture, in DrawCommand c)
    {
        if (batches.Count > 0)
        {
            var last = batches[^1];
            if (last.texture == texture && last.hasClip == c.hasClip && (!c.hasClip || last.clip == c.clip)) return;
        }
        batches.Add(new Batch { first = streamCount, texture = texture, hasClip = c.hasClip, clip = c.clip });
    }

    void reserve(int count)
    {
        if (streamCount + count > stream.Length) Array.Resize(ref stream, Math.Max(stream.Length * 2, streamCount + count));
    }

    void expandText(in DrawCommand c)
    {
        var run = c.text!;
        float pixelsPerUnit = MathF.Sqrt(MathF.Abs(c.matrix.GetDeterminant()));
        var atlas = atlasFor(run.font!, run.fontSize * pixelsPerUnit, run);
        beginBatch(atlas.font.Texture.Id, c);
        reserve(run.count * 6);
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
            var p00 = corner(new Vector2(x0, y0), new Vector2(u0, v0), c.matrix, r, g, b, a);
            var p10 = corner(new Vector2(x1, y0), new Vector2(u1, v0), c.matrix, r, g, b, a);
            var p11 = corner(new Vector2(x1, y1), new Vector2(u1, v1), c.matrix, r, g, b, a);
            var p01 = corner(new Vector2(x0, y1), new Vector2(u0, v1), c.matrix, r, g, b, a);
            stream[streamCount++] = p00; stream[streamCount++] = p01; stream[streamCount++] = p11;
            stream[streamCount++] = p00; stream[streamCount++] = p11; stream[streamCount++] = p10;
        }
    }

    static DrawVertex corner(Vector2 local, Vector2 uv, in Matrix3x2 m, byte r, byte g, byte b, byte a) =>
        new() { position = Vector2.Transform(local, m), uv = uv, r = r, g = g, b = b, a = a };

    void upload()
    {
        if (vertexArray == 0 || bufferCapacity < streamCount)
        {
            releaseBuffers();
            bufferCapacity = Math.Max(16384, stream.Length);
            vertexArray = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(vertexArray);
            vertexBuffer = Rlgl.LoadVertexBuffer(null, bufferCapacity * sizeof(DrawVertex), true);
            int* locs = Rlgl.GetShaderLocsDefault();
            attribute((uint)locs[(int)ShaderLocationIndex.VertexPosition], 2, Rlgl.FLOAT, false, 0);
            attribute((uint)locs[(int)ShaderLocationIndex.VertexTexcoord01], 2, Rlgl.FLOAT, false, 8);
            attribute((uint)locs[(int)ShaderLocationIndex.VertexColor], 4, Rlgl.UNSIGNED_BYTE, true, 16);
            Rlgl.DisableVertexArray();
        }
        fixed (DrawVertex* data = stream) Rlgl.UpdateVertexBuffer(vertexBuffer, data, streamCount * sizeof(DrawVertex), 0);
    }

    static void attribute(uint location, int size, int type, bool normalised, int offset)
    {
        Rlgl.SetVertexAttribute(location, size, type, normalised, sizeof(DrawVertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    void submit()
    {
        uint shader = Rlgl.GetShaderIdDefault();
        int* locs = Rlgl.GetShaderLocsDefault();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rlgl.EnableShader(shader);
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp], Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        var white = Vector4.One;
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
        int slot = 0;
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.MapAlbedo], &slot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.ActiveTextureSlot(0);
        bool clipping = false;
        foreach (var b in batches)
        {
            if (b.hasClip) Rlgl.EnableScissorTest(); else if (clipping) Rlgl.DisableScissorTest();
            if (b.hasClip) scissor(b.clip);
            clipping = b.hasClip;
            Rlgl.EnableTexture(b.texture);
            Rlgl.DrawVertexArray(b.first, b.count);
        }
        if (clipping) Rlgl.DisableScissorTest();
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// The clip in the framebuffer's pixels, whose rows count from the bottom. The size is the window's render size:
    /// rlgl's own framebuffer size keeps the size the window was first opened at, before it took its real size.
    /// </summary>
    static void scissor(Rect r)
    {
        int fbWidth = Raylib.GetRenderWidth(), fbHeight = Raylib.GetRenderHeight();
        float sx = fbWidth / (float)Math.Max(1, Raylib.GetScreenWidth()), sy = fbHeight / (float)Math.Max(1, Raylib.GetScreenHeight());
        int x = (int)MathF.Floor(r.x * sx), top = (int)MathF.Floor(r.y * sy);
        int w = (int)MathF.Ceiling(r.width * sx), h = (int)MathF.Ceiling(r.height * sy);
        Rlgl.Scissor(x, fbHeight - top - h, w, h);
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

    /// <summary>
    /// The atlas for text shown at this many pixels: first with the common letters only (rasterising every accented
    /// one took a third of the first frame's text); a run that needs another gets the whole set in its place.
    /// </summary>
    GlyphAtlas atlasFor(FontMetrics metrics, float pixels, GlyphRun run)
    {
        int size = atlasSizes[^1];
        foreach (int s in atlasSizes) if (s >= pixels - 0.5f) { size = s; break; }
        var key = (metrics.path, size);
        if (atlases.TryGetValue(key, out var atlas) && (atlas.complete || atlas.covers(run))) return atlas;
        if (atlas != null) retired.Add(atlas.font);   // earlier batches of this frame still draw from it
        atlas = new GlyphAtlas(metrics.path, size, complete: atlas != null);
        atlases[key] = atlas;
        return atlas;
    }

    void releaseBuffers()
    {
        if (vertexArray == 0) return;
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexArray(vertexArray);
        vertexArray = vertexBuffer = 0;
    }

    /// <summary>Frees the buffers, atlases and the images it uploaded; after the window closed, the context took them along.</summary>
    public void Dispose()
    {
        if (Raylib.IsWindowReady())
        {
            releaseBuffers();
            foreach (var a in atlases.Values) Raylib.UnloadFont(a.font);
            foreach (var font in retired) Raylib.UnloadFont(font);
            foreach (var t in uploaded) t.gpu?.release();
        }
        foreach (var t in uploaded) t.gpu = null;
        vertexArray = vertexBuffer = 0;
        atlases.Clear();
        retired.Clear();
        uploaded.Clear();
    }

    sealed class GlyphAtlas
    {
        static readonly int[] common = charset(false), all = charset(true);
        readonly Dictionary<int, int> index = new();
        readonly int fallback;
        public readonly Font font;
        /// <summary>Holds every letter the game's text may use, not only the common ones.</summary>
        public readonly bool complete;

        public GlyphAtlas(string path, int size, bool complete)
        {
            this.complete = complete;
            var codepoints = complete ? all : common;
            font = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
            if (!Raylib.IsFontValid(font)) throw new InvalidOperationException($"font '{path}' could not be loaded at size {size}");
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            for (int i = 0; i < font.GlyphCount; i++) index[font.Glyphs[i].Value] = i;
            fallback = index.GetValueOrDefault('?');
        }

        public int indexOf(int cp) => index.TryGetValue(cp, out int i) ? i : fallback;

        public bool covers(GlyphRun run)
        {
            for (int i = 0; i < run.count; i++)
                if (!index.ContainsKey(run.codepoint(i))) return false;
            return true;
        }

        /// <summary>ASCII, the Latin-1 signs (° · × ...), typographic punctuation and the icons; with the accented letters when complete.</summary>
        static int[] charset(bool accented)
        {
            var set = new List<int>();
            for (int c = 32; c < 127; c++) set.Add(c);
            for (int c = 160; c < 384; c++)
                if (accented || c < 192 || c == 215 || c == 247) set.Add(c);
            set.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193]);
            foreach (var f in typeof(Icons).GetFields()) if (f.GetValue(null) is int cp && !set.Contains(cp)) set.Add(cp);
            return set.ToArray();
        }
    }
}
