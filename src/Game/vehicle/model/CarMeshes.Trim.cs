using System.Numerics;
using Engine;

namespace Game;

public static partial class CarMeshes
{
    static readonly Mesh exhaustPipe = MeshLibrary.cylinder(0.035f, CarShape.EXHAUST_LENGTH, 8);

    /// <summary>Bumpers, grille, plates, sills, the dark floor pan between the wheels, mirrors and the style's own details.</summary>
    static void addTrim(CarSurfaceBuilder surfaces, in CarShape s)
    {
        var t = surfaces.trim;
        float hl = s.halfLength, hw = s.halfWidth;
        float bumperLow = s.bumperLow, bumperHigh = s.bumperHigh, bumperY = (bumperLow + bumperHigh) / 2;
        var bumperSize = new Vector3(hw * 2 + 0.02f, bumperHigh - bumperLow, 0.2f);
        box(t, CarPalette.plastic, new Vector3(0, bumperY, hl - 0.06f), bumperSize, 0.04f);
        box(t, CarPalette.plastic, new Vector3(0, bumperY, -hl + 0.06f), bumperSize, 0.04f);

        // Grille between the lamps, above the bumper.
        float noseTop = s.topAt(hl);
        // Sports cars breathe through a low slot; the others wear a full grille.
        bool sporty = s.body.style is CarBodyStyle.COUPE or CarBodyStyle.ROADSTER;
        float grilleLow = bumperHigh, grilleHigh = sporty ? grilleLow + 0.07f : MathF.Max(grilleLow + 0.06f, noseTop - 0.07f);
        box(t, CarPalette.rubber, new Vector3(0, (grilleLow + grilleHigh) / 2, hl + 0.005f), new Vector3(hw * (sporty ? 1.1f : 0.75f), grilleHigh - grilleLow, 0.03f));
        box(t, CarPalette.plate, new Vector3(0, bumperY, hl + 0.045f), new Vector3(0.46f, 0.11f, 0.02f));
        box(t, CarPalette.plate, new Vector3(0, bumperY + 0.03f, -hl - 0.045f), new Vector3(0.46f, 0.11f, 0.02f));

        // Sills from arch to arch and the floor pan that hides the road through the arches.
        float sillFront = s.frontAxle - s.archRadius, sillRear = s.rearAxle + s.archRadius;
        foreach (float side in stackalloc float[] { -1f, 1f })
            box(t, CarPalette.plastic, new Vector3(side * (hw + 0.005f), s.ride + 0.04f, (sillFront + sillRear) / 2), new Vector3(0.03f, 0.08f, sillFront - sillRear));
        float panHalfWidth = s.wheelX - s.body.wheelWidth / 2 - 0.03f;
        float panTop = MathF.Min(s.belt - 0.08f, s.wheelRadius * 2.1f);
        box(t, CarPalette.underbody, new Vector3(0, (s.ride + panTop) / 2, 0), new Vector3(panHalfWidth * 2, panTop - s.ride, s.body.length - 0.3f));

        appendAlongZ(t, exhaustPipe, s.exhaust, CarPalette.chrome);

        // Door mirrors in body colour at the foot of the windscreen.
        foreach (float side in stackalloc float[] { -1f, 1f })
            box(surfaces.paint, Color.white, new Vector3(side * s.mirrorX, s.mirrorY, s.mirrorZ), CarShape.mirrorSize, 0.015f);

        if (s.hasBed) addBed(surfaces.paint, s);
        if (s.body.style == CarBodyStyle.SUV) addRoofRails(t, s);
    }

    /// <summary>A pickup's load bed: side walls and tailgate standing on the bed floor.</summary>
    static void addBed(MeshBuilder paint, in CarShape s)
    {
        float floor = s.bedFloor, wallTop = s.belt + 0.02f, height = wallTop - floor, y = floor + height / 2;
        float front = s.cabinRear - 0.02f, rear = -s.halfLength + 0.03f, wall = 0.06f;
        foreach (float side in stackalloc float[] { -1f, 1f })
            box(paint, Color.white, new Vector3(side * (s.halfWidth - wall / 2), y, (front + rear) / 2), new Vector3(wall, height, front - rear), 0.01f);
        box(paint, Color.white, new Vector3(0, y, rear + wall / 2), new Vector3(s.halfWidth * 2, height, wall), 0.01f);
    }

    static void addRoofRails(MeshBuilder trim, in CarShape s)
    {
        float y = s.roof + 0.035f, front = s.roofFront - 0.12f, rear = s.roofRear + 0.08f;
        foreach (float side in stackalloc float[] { -1f, 1f })
        {
            float x = side * (s.roofHalfWidth - 0.06f);
            box(trim, CarPalette.plastic, new Vector3(x, y, (front + rear) / 2), new Vector3(0.04f, 0.03f, front - rear));
            box(trim, CarPalette.plastic, new Vector3(x, s.roof + 0.015f, front), new Vector3(0.05f, 0.04f, 0.06f));
            box(trim, CarPalette.plastic, new Vector3(x, s.roof + 0.015f, rear), new Vector3(0.05f, 0.04f, 0.06f));
        }
    }

    /// <summary>
    /// Headlamps and indicators at the nose corners; at the tail corners the brake lamps and, inboard of them, the
    /// reversing lamps, each in a mesh of its own (white, coloured by the car's own lamp materials) so they can light.
    /// </summary>
    /// <summary>
    /// The soft glows round the lamps, as <see cref="addLamps"/> places them: a flat sheet a little beyond each lamp's
    /// face, looking out the way the lamp does, wider and taller than the lamp, its texture fading to nothing at the rim.
    /// </summary>
    static (Mesh brake, Mesh reverse, Mesh head) lampGlows(string name, in CarShape s)
    {
        float hl = s.halfLength, hw = s.halfWidth;
        float headY = s.topAt(hl) - 0.09f, tailY = s.topAt(-hl) - 0.08f;
        MeshBuilder brake = new(), reverse = new(), head = new();
        foreach (float side in stackalloc float[] { -1f, 1f })
        {
            glowSheet(brake, new Vector3(side * hw * 0.72f, tailY, -hl - 0.03f), new Vector2(hw * 0.32f * 3.2f, 0.5f), -1f);
            glowSheet(reverse, new Vector3(side * hw * 0.45f, tailY, -hl - 0.035f), new Vector2(hw * 0.12f * 3.2f, 0.28f), -1f);
            glowSheet(head, new Vector3(side * hw * 0.66f, headY, hl + 0.03f), new Vector2(hw * 0.36f * 2.8f, 0.42f), 1f);
        }
        return (brake.build(name + " brake glow"), reverse.build(name + " reversing glow"), head.build(name + " head glow"));
    }

    /// <summary>A sheet across the car's length, looking along +Z (<paramref name="facing"/> 1) or -Z (-1), its texture spanning it once.</summary>
    static void glowSheet(MeshBuilder b, Vector3 centre, Vector2 size, float facing)
    {
        var n = new Vector3(0, 0, facing);
        float hx = size.X / 2 * facing, hy = size.Y / 2;
        int a = b.addVertex(centre + new Vector3(-hx, -hy, 0), n, new Vector2(0, 1));
        int c = b.addVertex(centre + new Vector3(hx, -hy, 0), n, new Vector2(1, 1));
        int d = b.addVertex(centre + new Vector3(hx, hy, 0), n, new Vector2(1, 0));
        int e = b.addVertex(centre + new Vector3(-hx, hy, 0), n, new Vector2(0, 0));
        b.addTriangle(a, c, d);
        b.addTriangle(a, d, e);
    }

    static void addLamps(MeshBuilder lights, MeshBuilder brake, MeshBuilder reverse, in CarShape s)
    {
        float hl = s.halfLength, hw = s.halfWidth;
        float headY = s.topAt(hl) - 0.09f, tailY = s.topAt(-hl) - 0.08f;
        var headSize = new Vector3(hw * 0.36f, 0.08f, 0.04f);
        var tailSize = new Vector3(hw * 0.32f, 0.09f, 0.04f);
        var reverseSize = new Vector3(hw * 0.12f, 0.06f, 0.04f);
        foreach (float side in stackalloc float[] { -1f, 1f })
        {
            box(lights, CarPalette.headlamp, new Vector3(side * hw * 0.66f, headY, hl - 0.005f), headSize);
            box(lights, CarPalette.indicator, new Vector3(side * hw * 0.9f, headY - 0.07f, hl - 0.02f), new Vector3(0.08f, 0.04f, 0.04f));
            box(brake, Color.white, new Vector3(side * hw * 0.72f, tailY, -hl + 0.005f), tailSize);
            box(reverse, Color.white, new Vector3(side * hw * 0.45f, tailY, -hl + 0.005f), reverseSize);
        }
    }
}
