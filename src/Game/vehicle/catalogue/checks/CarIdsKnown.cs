namespace Game;

/// <summary>Saved progress is keyed by car identity, so every car must be one of the identities the save knows.</summary>
public sealed class CarIdsKnown : CarEntryCheck
{
    protected override void checkCar(CarEntry car, Action<string> problem)
    {
        if (!CarIdentity.isKnown(car.id))
            problem($"id '{ContentException.clip(car.id)}' is not a car identity (CAR_001 … CAR_020)");
    }
}
