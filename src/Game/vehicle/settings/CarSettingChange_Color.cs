using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The body paint: the factory colour (<see cref="startColor"/>) until the player picks one of the workshop's paints.
/// Repainting goes through the car's damage, so a dented panel stays darkened in its new colour and mends to it.
/// </summary>
public class CarSettingChange_Color : CarSettingChange
{
    public Material? carBodyMaterial;
    /// <summary>Red, green, blue in 0 … 255, one triple per paint, in the paint buttons' order.</summary>
    public List<Vector3> colors = new();
    public Color startColor = Color.white;
    /// <summary>The workshop's paints, as the catalogue lists them; <see cref="colors"/> is filled from them.</summary>
    public IReadOnlyList<CarPaint> paints = [];

    public CarSettingChange_Color() => carSettingChange = CarSettingsData.CarSettingChanges.COLOR;

    public override void setUpInitialsContinue()
    {
        colors = new List<Vector3>(paints.Count);
        foreach (var paint in paints)
        {
            HexColor.tryParse(paint.color, out var c);
            colors.Add(new Vector3(MathF.Round(c.X * 255), MathF.Round(c.Y * 255), MathF.Round(c.Z * 255)));
        }
        paint(startColor);
    }

    public override void applyValuesToVehicle()
    {
        var rgb = colors[index];
        paint(new Color(rgb.X / 255f, rgb.Y / 255f, rgb.Z / 255f, 1f));
    }

    public override int getIndexCount() => colors.Count;

    /// <summary>The name of the paint on the car, or "Factory paint" before any is chosen.</summary>
    public string paintName => index >= 0 && index < paints.Count ? paints[index].name : "Factory paint";

    void paint(Color color)
    {
        if (carBodyMaterial == null) return;
        carBodyMaterial.color = color;
        car?.vehicleDamager?.repainted(carBodyMaterial);
    }
}
