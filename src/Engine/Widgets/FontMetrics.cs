using System.Buffers.Binary;

namespace Engine;

/// <summary>
/// Horizontal metrics of a TrueType font read straight from the file: glyph advances and the line's ascent and
/// descent. Text is measured and laid out with these on every host, so the headless host lays text out exactly
/// as the window draws it without needing a graphics context; the window's glyph atlas only supplies the pixels.
/// Sizes follow the window library's convention: a font of size S spans S pixels from ascent to descent.
/// Immutable once loaded, so one instance serves every scene in the process.
/// </summary>
public sealed class FontMetrics
{
    const int TABLE_SIZE = 0x250;   // Latin and its extensions: looked up from a table, the rest searched
    readonly ushort[] advances;
    readonly float[] table = new float[TABLE_SIZE];
    readonly Func<int, int> glyphOf;
    readonly float unitsPerSize;

    public string path { get; }
    /// <summary>Baseline distance below the top of a line, as a share of the font size.</summary>
    public float ascent { get; }
    /// <summary>Advance of the glyph drawn for a character the font lacks ('?'), as a share of the font size.</summary>
    public float missingAdvance { get; }

    FontMetrics(string path, ushort[] advances, Func<int, int> glyphOf, int ascender, int descender)
    {
        this.path = path;
        this.advances = advances;
        this.glyphOf = glyphOf;
        unitsPerSize = ascender - descender;
        ascent = ascender / unitsPerSize;
        missingAdvance = advances[Math.Min(glyphOf('?'), advances.Length - 1)] / unitsPerSize;
        for (int cp = 0; cp < TABLE_SIZE; cp++) table[cp] = lookUp(cp);
    }

    /// <summary>True when the font has a glyph for the code point.</summary>
    public bool hasGlyph(int codepoint) => glyphOf(codepoint) != 0;

    /// <summary>Advance of one code point at font size 1.</summary>
    public float advance(int codepoint) => (uint)codepoint < TABLE_SIZE ? table[codepoint] : lookUp(codepoint);

    float lookUp(int codepoint)
    {
        int g = glyphOf(codepoint);
        return g == 0 ? missingAdvance : advances[Math.Min(g, advances.Length - 1)] / unitsPerSize;
    }

    /// <summary>Width of a single line of text at a font size (no wrapping, line breaks ignored).</summary>
    public float measure(ReadOnlySpan<char> text, float size)
    {
        float w = 0;
        foreach (var r in text.EnumerateRunes()) w += advance(r.Value);
        return w * size;
    }

    public static FontMetrics load(string path)
    {
        // A pipe would block the start for ever and a folder cannot be read: only a file is opened.
        var type = FileKind.of(path, Path.GetPathRoot(Path.GetFullPath(path))!);
        if (type != FileType.REGULAR) throw new InvalidDataException($"font '{path}' cannot be read: {FileKind.describe(type)}");
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { throw new InvalidDataException($"font '{path}' cannot be read: {e.Message}", e); }
        try { return parse(path, data); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException($"font '{path}' is not a TrueType font this reader understands: {e.Message}", e);
        }
    }

    static FontMetrics parse(string path, byte[] d)
    {
        int tableCount = u16(d, 4);
        int head = -1, hhea = -1, hmtx = -1, cmap = -1;
        for (int i = 0; i < tableCount; i++)
        {
            int rec = 12 + 16 * i;
            string tag = System.Text.Encoding.ASCII.GetString(d, rec, 4);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(rec + 8));
            switch (tag)
            {
                case "head": head = offset; break;
                case "hhea": hhea = offset; break;
                case "hmtx": hmtx = offset; break;
                case "cmap": cmap = offset; break;
            }
        }
        if (head < 0 || hhea < 0 || hmtx < 0 || cmap < 0) throw new InvalidDataException("missing head, hhea, hmtx or cmap table");
        int ascender = s16(d, hhea + 4), descender = s16(d, hhea + 6);
        int metricCount = u16(d, hhea + 34);
        var adv = new ushort[metricCount];
        for (int i = 0; i < metricCount; i++) adv[i] = (ushort)u16(d, hmtx + 4 * i);
        return new FontMetrics(path, adv, characterMap(d, cmap), ascender, descender);
    }

    /// <summary>The Unicode character map: format 12 (full range) when present, else format 4 (basic plane).</summary>
    static Func<int, int> characterMap(byte[] d, int cmap)
    {
        int count = u16(d, cmap + 2);
        int format4 = -1, format12 = -1;
        for (int i = 0; i < count; i++)
        {
            int platform = u16(d, cmap + 4 + 8 * i), encoding = u16(d, cmap + 6 + 8 * i);
            int sub = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(cmap + 8 + 8 * i));
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            int format = u16(d, sub);
            if (format == 12) format12 = sub;
            else if (format == 4) format4 = sub;
        }
        if (format12 >= 0) return format12Map(d, format12);
        if (format4 >= 0) return format4Map(d, format4);
        throw new InvalidDataException("no Unicode character map of format 4 or 12");
    }

    static Func<int, int> format12Map(byte[] d, int sub)
    {
        int groups = (int)BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(sub + 12));
        var starts = new int[groups];
        var ends = new int[groups];
        var glyphs = new int[groups];
        for (int i = 0; i < groups; i++)
        {
            int g = sub + 16 + 12 * i;
            starts[i] = (int)BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(g));
            ends[i] = (int)BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(g + 4));
            glyphs[i] = (int)BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(g + 8));
        }
        return cp =>
        {
            int lo = 0, hi = groups - 1;
            while (lo <= hi)
            {
                int mid = (lo + hi) >> 1;
                if (cp < starts[mid]) hi = mid - 1;
                else if (cp > ends[mid]) lo = mid + 1;
                else return glyphs[mid] + cp - starts[mid];
            }
            return 0;
        };
    }

    static Func<int, int> format4Map(byte[] d, int sub)
    {
        int segments = u16(d, sub + 6) / 2;
        int endAt = sub + 14, startAt = endAt + 2 * segments + 2, deltaAt = startAt + 2 * segments, rangeAt = deltaAt + 2 * segments;
        return cp =>
        {
            if (cp > 0xFFFF) return 0;
            for (int i = 0; i < segments; i++)
            {
                if (cp > u16(d, endAt + 2 * i)) continue;
                int start = u16(d, startAt + 2 * i);
                if (cp < start) return 0;
                int delta = s16(d, deltaAt + 2 * i), range = u16(d, rangeAt + 2 * i);
                if (range == 0) return (cp + delta) & 0xFFFF;
                int g = u16(d, rangeAt + 2 * i + range + 2 * (cp - start));
                return g == 0 ? 0 : (g + delta) & 0xFFFF;
            }
            return 0;
        };
    }

    static int u16(byte[] d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d.AsSpan(at));
    static int s16(byte[] d, int at) => BinaryPrimitives.ReadInt16BigEndian(d.AsSpan(at));
}
