namespace Game;

/// <summary>The nitro pushes, has a speed to push up to, a burst and a cool-down: a zero in any would make it do nothing or fire without end.</summary>
public sealed class CarNitroSound : IContentCheck<CarCatalogue>
{
    public void check(CarCatalogue catalogue, ContentProblems problems)
    {
        var n = catalogue.nitro;
        Action<string> problem = msg => problems.add("nitro", msg);
        if (!Enum.IsDefined(n.mode)) problem($"mode {n.mode} is not ACCELERATION or IMPULSE");
        CarEntryCheck.mustBePositive("value", n.value, problem);
        CarEntryCheck.mustBePositive("maxSpeed", n.maxSpeed, problem);
        CarEntryCheck.mustBePositive("burst", n.burst, problem);
        CarEntryCheck.mustBePositive("coolDown", n.coolDown, problem);
    }
}
