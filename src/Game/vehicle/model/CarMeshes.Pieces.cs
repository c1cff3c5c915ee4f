/*
 * Adds the geometry of a car's extra pieces to surfaces that are already being built. A piece goes
 * from the switch to one builder, which works out its positions from the car's shape and appends
 * beams and boxes to the trim, paint or lights mesh. Left and right come from running the same
 * code with side at -1 and 1. Beams take no colour argument, so a builder's colour must be set
 * before its first beam.
 */
using System.Numerics;
using Engine;

namespace Game;

public static partial class CarMeshes
{
    /// <summary>The pieces a car built from parts gains as they are collected. The spare wheel is drawn with the car's own tyre, so it has no mesh here.</summary>
    static void addPiece(CarSurfaceBuilder p, in CarShape s, CarModelPiece piece)
    {
        switch (piece)
        {
            case CarModelPiece.BULL_BAR: addBullBar(p.trim, s); break;
            case CarModelPiece.ROOF_RACK: addRoofRack(p.trim, s); break;
            case CarModelPiece.SIDE_SKIRTS: addSideSkirts(p.paint, s); break;
            case CarModelPiece.REAR_WING: addRearWing(p, s); break;
            case CarModelPiece.LIGHT_BAR: addLightBar(p, s); break;
            case CarModelPiece.SPARE_WHEEL: break;
        }
    }

    static void addBullBar(MeshBuilder trim, in CarShape s)
    {
        trim.color = CarPalette.plastic;
        // The bar stands 0.12 ahead of the nose, and its top follows the body's height there plus
        // 0.06.
        float z = s.halfLength + 0.12f, low = s.ride + 0.08f, high = s.topAt(s.halfLength) + 0.06f, x = s.halfWidth * 0.4f;
        foreach (float side in stackalloc float[] { -1f, 1f })
        {
            addBeam(trim, new Vector3(side * x, low, z), new Vector3(side * x, high, z), 0.06f, 0.06f, Vector3.UnitX);
            // Brackets end 0.1 behind the nose plane, inside the body, so no gap shows.
            addBeam(trim, new Vector3(side * x, low + 0.1f, z - 0.02f), new Vector3(side * x, low + 0.1f, s.halfLength - 0.1f), 0.05f, 0.05f, Vector3.UnitX);
        }
        addBeam(trim, new Vector3(-x - 0.03f, high, z), new Vector3(x + 0.03f, high, z), 0.06f, 0.06f, Vector3.UnitY);
        addBeam(trim, new Vector3(-x, (low + high) / 2, z), new Vector3(x, (low + high) / 2, z), 0.05f, 0.05f, Vector3.UnitY);
    }

    static void addRoofRack(MeshBuilder trim, in CarShape s)
    {
        trim.color = CarPalette.rubber;
        // Front is the larger z, since z falls toward the tail.
        float y = s.roof + 0.12f, front = s.roofFront - 0.25f, rear = s.roofRear + 0.05f, x = s.roofHalfWidth - 0.02f;
        foreach (float side in stackalloc float[] { -1f, 1f })
        {
            addBeam(trim, new Vector3(side * x, y, front), new Vector3(side * x, y, rear), 0.04f, 0.04f, Vector3.UnitY);
            addBeam(trim, new Vector3(side * x, s.roof, front - 0.05f), new Vector3(side * x, y, front - 0.05f), 0.04f, 0.04f, Vector3.UnitZ);
            addBeam(trim, new Vector3(side * x, s.roof, rear + 0.05f), new Vector3(side * x, y, rear + 0.05f), 0.04f, 0.04f, Vector3.UnitZ);
        }
        // Five crossbars, the first and last on the rail ends: front 0.5 and rear -0.7 give 0.5,
        // 0.2, -0.1, -0.4, -0.7.
        for (int i = 0; i <= 4; i++)
        {
            float z = front + (rear - front) * i / 4;
            addBeam(trim, new Vector3(-x, y, z), new Vector3(x, y, z), 0.04f, 0.03f, Vector3.UnitZ);
        }
    }

    static void addSideSkirts(MeshBuilder paint, in CarShape s)
    {
        // Stops 0.02 short of each arch: axles at 1.3 and -1.3 with radius 0.4 give 0.88 to -0.88.
        float front = s.frontAxle - s.archRadius - 0.02f, rear = s.rearAxle + s.archRadius + 0.02f;
        foreach (float side in stackalloc float[] { -1f, 1f })
            box(paint, Color.white, new Vector3(side * (s.halfWidth + 0.03f), s.ride + 0.07f, (front + rear) / 2), new Vector3(0.07f, 0.12f, front - rear), 0.02f);
    }

    static void addRearWing(CarSurfaceBuilder p, in CarShape s)
    {
        float deck = s.topAt(-s.halfLength + 0.3f), z = -s.halfLength + 0.22f, height = 0.24f;
        p.trim.color = CarPalette.rubber;
        foreach (float side in stackalloc float[] { -1f, 1f })
            addBeam(p.trim, new Vector3(side * s.halfWidth * 0.55f, deck - 0.02f, z), new Vector3(side * s.halfWidth * 0.55f, deck + height, z - 0.05f), 0.05f, 0.12f, Vector3.UnitX);
        // The blade is 0.04 thick and centred 0.02 above the posts' tops, so it rests on them.
        box(p.paint, Color.white, new Vector3(0, deck + height + 0.02f, z - 0.06f), new Vector3(s.halfWidth * 1.9f, 0.04f, 0.3f), 0.012f);
        foreach (float side in stackalloc float[] { -1f, 1f })
            box(p.trim, CarPalette.rubber, new Vector3(side * s.halfWidth * 0.95f, deck + height - 0.02f, z - 0.06f), new Vector3(0.02f, 0.16f, 0.34f));
    }

    static void addLightBar(CarSurfaceBuilder p, in CarShape s)
    {
        // The bar's underside is 0.025 above the roof; the two feet bridge that gap.
        float y = s.roof + 0.07f, z = s.roofFront - 0.08f, half = s.roofHalfWidth * 0.85f;
        box(p.trim, CarPalette.rubber, new Vector3(0, y, z), new Vector3(half * 2 + 0.06f, 0.09f, 0.09f), 0.015f);
        foreach (float side in stackalloc float[] { -1f, 1f })
            box(p.trim, CarPalette.rubber, new Vector3(side * half * 0.8f, s.roof + 0.015f, z), new Vector3(0.04f, 0.05f, 0.05f));
        for (int i = 0; i < 4; i++)
        {
            // Centres of four equal shares: half 0.6 gives -0.45, -0.15, 0.15, 0.45.
            float x = -half + half * 2 * (i + 0.5f) / 4;
            // Lamp fronts stand 0.008 proud of the bar's face, which would otherwise hide them.
            box(p.lights, CarPalette.headlamp, new Vector3(x, y, z + 0.048f), new Vector3(half * 0.38f, 0.06f, 0.01f));
        }
    }
}
