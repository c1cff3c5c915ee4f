namespace Game;

/// <summary>Collected parts are saved per part slot (PART_01 … PART_10), once per car, and listed by name in the build panel.</summary>
public sealed class CarBuildPartsKnown : CarEntryCheck
{
    protected override void checkCar(CarEntry car, Action<string> problem)
    {
        var seen = new HashSet<string>();
        for (int i = 0; i < car.buildParts.Count; i++)
        {
            var p = car.buildParts[i];
            if (!CarIdentity.isKnownPart(p.part)) problem($"buildParts[{i}].part '{ContentException.clip(p.part)}' is not a part slot (PART_01 … PART_10)");
            else if (!seen.Add(p.part)) problem($"buildParts[{i}].part '{ContentException.clip(p.part)}' is listed twice");
            if (string.IsNullOrWhiteSpace(p.name)) problem($"buildParts[{i}].name is empty");
        }
    }
}
