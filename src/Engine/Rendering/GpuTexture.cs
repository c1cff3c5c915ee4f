using Raylib_cs;

namespace Engine;

/// <summary>A texture's copy on the graphics card, mipmapped and filtered. Made and freed only by the renderer.</summary>
internal sealed class GpuTexture
{
    public Texture2D handle;
    public bool owned;

    public static unsafe GpuTexture upload(Texture texture, LogSink log)
    {
        Image image;
        if (texture.pixels is { } px)
        {
            byte* data = Raylib.New<byte>((uint)(texture.width * texture.height * 4));
            for (int i = 0; i < px.Length; i++)
            {
                data[i * 4] = px[i].rByte; data[i * 4 + 1] = px[i].gByte; data[i * 4 + 2] = px[i].bByte; data[i * 4 + 3] = px[i].aByte;
            }
            image = new Image { Data = data, Width = texture.width, Height = texture.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        }
        else image = File.Exists(texture.path) ? Raylib.LoadImage(texture.path!) : default;
        // The smaller levels are made here rather than by the driver: a software renderer builds a shader for its
        // own mipmap pass, a tenth of a second at the first texture of a start.
        if (Raylib.IsImageValid(image)) Raylib.ImageMipmaps(ref image);
        var t = Raylib.IsImageValid(image) ? Raylib.LoadTextureFromImage(image) : default;
        if (image.Data != null) Raylib.UnloadImage(image);
        if (!Raylib.IsTextureValid(t))
        {
            log.warning($"Texture '{texture.name}' could not be loaded ({texture.path ?? "pixels"}); drawing it white");
            return new GpuTexture { handle = new Texture2D { Id = (uint)Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 }, owned = false };
        }
        Raylib.SetTextureFilter(t, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(t, texture.repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return new GpuTexture { handle = t, owned = true };
    }

    public void release()
    {
        if (owned) Raylib.UnloadTexture(handle);
    }
}
