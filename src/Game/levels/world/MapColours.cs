using Engine;

namespace Game;

/// <summary>Colours of map files ("#RRGGBB", checked when the file was read) as the renderer's colours.</summary>
public static class MapColours
{
    public static Color? parse(string? hex) => HexColor.tryParse(hex, out var c) ? new Color(c.X, c.Y, c.Z) : null;

    public static Color of(string hex) => parse(hex) ?? Color.white;
}
