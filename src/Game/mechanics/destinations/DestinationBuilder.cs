namespace Game;

/// <summary>The endless run's destination manager with its figures and its one marker, hidden until a run shows it.</summary>
public static class DestinationBuilder
{
    public static void build(SceneBuild build, Management management, ModesEndless figures)
    {
        var gamePlay = management.gamePlay!;
        var destinations = gamePlay.destinationEndlessManager = ManagementBuilder.add<DestinationManager>(gamePlay);
        destinations.destinationDistantPrefence = figures.distancePreference;
        destinations.timerFactor = figures.timerFactor;
        destinations.destinationObject = PickUps.destination(build.root, "Destination Marker", System.Numerics.Vector3.Zero);
        destinations.destinationObject.setActive(false);
    }
}
