namespace Game;

/// <summary>The identities a car and a build part may have in the content files: the member names the save keys its tables by.</summary>
public static class CarIdentity
{
    public static readonly string starter = EnumNames<CarData.Cars>.of(CarData.Cars.CAR_001);

    public static bool isKnown(string? id) => id != null && EnumNames<CarData.Cars>.tryParse(id, out _);

    public static bool isKnownPart(string? part) => part != null && EnumNames<CarBuildData.CarBuildParts>.tryParse(part, out _);
}
