using System.Numerics;
using Engine;

namespace Game;

/// <summary>The paints that parked and traffic cars are given at random.</summary>
public static class VehicleColors
{
    static readonly Vector4[] palette =
    {
        ColorPicker.getColorFrom255(74, 101, 8),
        ColorPicker.getColorFrom255(191, 88, 1),
        ColorPicker.getColorFrom255(174, 174, 174),
        ColorPicker.getColorFrom255(158, 28, 28),
        ColorPicker.getColorFrom255(75, 63, 42),
        ColorPicker.getColorFrom255(112, 150, 169),
        ColorPicker.getColorFrom255(169, 169, 169),
        ColorPicker.getColorFrom255(61, 83, 146),
        ColorPicker.getColorFrom255(137, 28, 28),
        ColorPicker.getColorFrom255(66, 0, 0),
        ColorPicker.getColorFrom255(39, 39, 39),
        ColorPicker.getColorFrom255(156, 138, 0),
    };

    public static IReadOnlyList<Vector4> colors => palette;

    /// <summary>A palette colour drawn with the running scene's seeded generator, so runs repeat.</summary>
    public static Vector4 getRandomColor() => palette[Scene.current.random.range(0, palette.Length)];
}
