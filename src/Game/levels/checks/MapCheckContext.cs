using Engine;

namespace Game;

/// <summary>What the map checks look at: the map, the id its file's name gives it, and what it may name (the scene's prop kinds, the car catalogue).</summary>
public sealed record MapCheckContext(MapContent map, string expectedId, PropKinds propKinds, CarCatalogue cars)
{
    /// <summary>The widest and the longest car a player can drive into a bay.</summary>
    public (float width, float length) largestCar
    {
        get
        {
            float w = 0, l = 0;
            foreach (var c in cars.cars)
            {
                w = MathF.Max(w, c.body.width);
                l = MathF.Max(l, c.body.length);
            }
            return (w, l);
        }
    }

    /// <summary>Whether a point lies on the land inside its rim, where play can happen.</summary>
    public bool onLand(MapXZ p)
    {
        var t = map.terrain;
        float hx = t.size.x * 0.5f - t.rimWidth * 0.5f, hz = t.size.z * 0.5f - t.rimWidth * 0.5f;
        return MathF.Abs(p.x) <= hx && MathF.Abs(p.z) <= hz;
    }
}
