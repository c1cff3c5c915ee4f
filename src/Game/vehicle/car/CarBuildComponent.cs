using Engine;

namespace Game;

/// <summary>One collectable part of a car: shown on the model (when it has a visible piece) once collected.</summary>
public class CarBuildComponent : Component
{
    public CarBuildData.CarBuildParts partID;
    public Node? carPart;
    public string carPartName = "";
    public bool isPartActive;

    public void setCarBuildComponent(bool partActive)
    {
        isPartActive = partActive;
        carPart?.setActive(partActive);
    }
}
