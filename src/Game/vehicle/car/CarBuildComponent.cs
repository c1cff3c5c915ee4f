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
        isStateSet = true;
        carPart?.setActive(partActive);
    }

    bool isStateSet;

    /// <summary>Hangs the part's piece on it once the car's model is made, shown or hidden as the part stands by then.</summary>
    public void attachPiece(Node? piece)
    {
        carPart = piece;
        if (isStateSet) piece?.setActive(isPartActive);
    }
}
