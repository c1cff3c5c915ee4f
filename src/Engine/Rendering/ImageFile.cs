using Raylib_cs;

namespace Engine;

/// <summary>Pictures made on the CPU written to and read from PNG files (raylib's image code; no graphics context needed).</summary>
public static class ImageFile
{
    /// <summary>Writes row-major pixels (top row first) as a PNG; false when the file could not be written.</summary>
    public static unsafe bool savePng(string path, int width, int height, Color[] pixels)
    {
        if (pixels.Length != width * height) throw new ArgumentException($"{pixels.Length} pixels do not make {width}x{height}");
        var bytes = new byte[width * height * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            var c = pixels[i];
            bytes[i * 4] = c.rByte; bytes[i * 4 + 1] = c.gByte; bytes[i * 4 + 2] = c.bByte; bytes[i * 4 + 3] = c.aByte;
        }
        fixed (byte* data = bytes)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.ExportImage(image, path);
        }
    }

    /// <summary>Reads a PNG into pixels (top row first), or null when it cannot be read.</summary>
    public static unsafe Color[]? loadPng(string path, out int width, out int height)
    {
        width = height = 0;
        if (!File.Exists(path)) return null;
        var image = Raylib.LoadImage(path);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0) return null;
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            width = image.Width;
            height = image.Height;
            var bytes = (byte*)image.Data;
            var pixels = new Color[width * height];
            for (int i = 0; i < pixels.Length; i++)
                pixels[i] = Color.fromBytes(bytes[i * 4], bytes[i * 4 + 1], bytes[i * 4 + 2], bytes[i * 4 + 3]);
            return pixels;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
