namespace Game;

/// <summary>A car-build level collects a part of a car that is built from parts: the car and the part must exist.</summary>
public sealed class MapCarBuildPartsKnown : MapCheck
{
    public override void check(MapCheckContext context, ContentProblems problems)
    {
        var levels = context.map.levels;
        for (int i = 0; i < levels.Count; i++)
        {
            if (levels[i].carBuild is not { } build) continue;
            var car = context.cars.find(build.car);
            if (car == null) { problems.add(levelEntry(i, levels[i]), $"carBuild.car '{build.car}' is not a car of {CarCatalogue.FILE_NAME}"); continue; }
            if (car.buildParts.Count == 0) { problems.add(levelEntry(i, levels[i]), $"carBuild.car '{build.car}' is not built from parts"); continue; }
            if (!car.buildParts.Any(p => p.part == build.part))
                problems.add(levelEntry(i, levels[i]), $"carBuild.part '{build.part}' is not a part of {build.car} ({string.Join(", ", car.buildParts.Select(p => p.part))})");
        }
    }
}
