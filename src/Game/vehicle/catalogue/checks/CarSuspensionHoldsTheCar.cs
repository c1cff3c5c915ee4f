using Engine;

namespace Game;

/// <summary>
/// A suspension must have travel, springs and dampers, and springs stiff enough that the car's weight leaves the
/// wheels room to move: one pressed to the bump stops at rest cannot take a bump. Checked once for the shared
/// suspension and once for each car that names its own.
/// </summary>
public sealed class CarSuspensionHoldsTheCar : IContentCheck<CarCatalogue>
{
    public void check(CarCatalogue catalogue, ContentProblems problems)
    {
        checkSuspension(catalogue.suspension, "suspension", msg => problems.add("suspension", msg));
        for (int i = 0; i < catalogue.cars.Count; i++)
        {
            var car = catalogue.cars[i];
            if (car.handling.suspension is not { } own) continue;
            string entry = string.IsNullOrWhiteSpace(car.id) ? $"cars[{i}]" : car.id;
            checkSuspension(own, "handling.suspension", msg => problems.add(entry, msg));
        }
    }

    static void checkSuspension(CarSuspension s, string name, Action<string> problem)
    {
        CarEntryCheck.mustBePositive(name + ".travel", s.travel, problem);
        CarEntryCheck.mustBePositive(name + ".springPerKg", s.springPerKg, problem);
        CarEntryCheck.mustBePositive(name + ".damperPerKg", s.damperPerKg, problem);
        if (!(s.springPerKg > 0) || !(s.travel > 0)) return;
        float sag = s.sag(PhysicsWorld.standardGravity.Length(), CarVehicleFactory.WHEELS);
        if (sag >= s.travel)
            problem($"{name}.springPerKg {s.springPerKg} lets the car's weight press the wheels {sag:0.###} m, past the travel {s.travel} m");
    }
}
