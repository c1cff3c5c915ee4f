using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>Colours written in content files as "#RRGGBB".</summary>
public static class HexColor
{
    /// <summary>Reads the colour as red, green, blue, alpha in 0 … 1 (alpha 1).</summary>
    public static bool tryParse(string? text, out Vector4 color)
    {
        color = default;
        if (text is not { Length: 7 } || text[0] != '#') return false;
        if (!int.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int rgb)) return false;
        color = ColorPicker.getColorFrom255((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);
        return true;
    }
}
