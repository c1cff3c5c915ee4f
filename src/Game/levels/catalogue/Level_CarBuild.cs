namespace Game;

/// <summary>A car-build level: completing it collects one part of a car that is built from parts.</summary>
public class Level_CarBuild : Level
{
    public CarData.Cars carID;
    public CarBuildData.CarBuildParts partID;

    public override void completeLevel() =>
        Management.Instance.game?.garageManager?.getCarByID(carID)?.carBuild?.collectCarPart(partID);
}
