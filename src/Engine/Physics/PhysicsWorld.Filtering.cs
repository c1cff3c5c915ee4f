namespace Engine;

/// <summary>Which shapes may touch: the layer collision matrix and pairs of colliders told to ignore each other.</summary>
public sealed partial class PhysicsWorld
{
    readonly uint[] layerMasks = createLayerMasks();
    readonly HashSet<(int, int)> ignoredPairs = new();

    static uint[] createLayerMasks()
    {
        var masks = new uint[32];
        Array.Fill(masks, uint.MaxValue);
        return masks;
    }

    /// <summary>Whether bodies on two layers collide (both directions); all pairs collide by default.</summary>
    public void setLayerCollision(int layerA, int layerB, bool collide)
    {
        checkLayer(layerA);
        checkLayer(layerB);
        if (collide)
        {
            layerMasks[layerA] |= 1u << layerB;
            layerMasks[layerB] |= 1u << layerA;
        }
        else
        {
            layerMasks[layerA] &= ~(1u << layerB);
            layerMasks[layerB] &= ~(1u << layerA);
        }
    }

    public bool getLayerCollision(int layerA, int layerB)
    {
        checkLayer(layerA);
        checkLayer(layerB);
        return layersCollide(layerA, layerB);
    }

    internal bool layersCollide(int layerA, int layerB) => (layerMasks[layerA] & (1u << layerB)) != 0;

    static void checkLayer(int layer)
    {
        if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "layers are 0..31");
    }

    /// <summary>
    /// Makes two colliders pass through each other (or touch again), whatever their layers say.
    /// Their bodies rebuild, so a contact they already have ends rather than pushing on.
    /// </summary>
    public void ignoreCollision(Collider a, Collider b, bool ignore = true)
    {
        var key = pairKey(a, b);
        if (!(ignore ? ignoredPairs.Add(key) : ignoredPairs.Remove(key))) return;
        if (a.owner != null) markDirty(a.owner);
        if (b.owner != null) markDirty(b.owner);
    }

    internal bool isIgnored(Collider a, Collider b) => ignoredPairs.Count > 0 && ignoredPairs.Contains(pairKey(a, b));

    (int, int) pairKey(Collider a, Collider b)
    {
        int x = idOf(a), y = idOf(b);
        return x < y ? (x, y) : (y, x);
    }

    int idOf(Collider c) => c.colliderId != 0 ? c.colliderId : c.colliderId = ++nextColliderId;
}
