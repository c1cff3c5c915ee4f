using Engine;

namespace Game;

/// <summary>
/// The tyres: one of the patterns the car models are made with. A car that has never had its tyres changed wears one
/// of those same patterns, so the choice starts there and the first step moves on to a tyre that looks different.
/// </summary>
public class CarSettingChange_Tyre : CarSettingChange
{
    public Material? carTyreMaterial;
    public IReadOnlyList<Texture> tyreTextures = [];
    /// <summary>What the workshop calls each texture, in the same order.</summary>
    public IReadOnlyList<string> tyreNames = [];

    public CarSettingChange_Tyre() => carSettingChange = CarSettingsData.CarSettingChanges.TYRE;

    public override void setUpInitialsContinue()
    {
        if (index < 0 && carTyreMaterial?.texture is { } fitted)
        {
            for (int i = 0; i < tyreTextures.Count; i++)
                if (tyreTextures[i] == fitted) index = i;
        }
    }

    public override void applyValuesToVehicle()
    {
        if (carTyreMaterial != null) carTyreMaterial.texture = tyreTextures[index];
    }

    public override int getIndexCount() => tyreTextures.Count;

    public string tyreName => index >= 0 && index < tyreNames.Count ? tyreNames[index] : "Standard";
}
