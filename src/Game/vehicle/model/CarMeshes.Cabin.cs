using System.Numerics;
using Engine;

namespace Game;

public static partial class CarMeshes
{
    /// <summary>
    /// The cabin is a glass block from the belt line to just under the roof, with a painted roof panel on top and
    /// painted pillars over the glass edges; a roadster's roof and pillars are its dark canvas hood instead.
    /// </summary>
    static void addCabin(CarSurfaceBuilder surfaces, in CarShape s)
    {
        float glassTop = s.roof - CarShape.ROOF_THICKNESS;
        float wc = s.cabinHalfWidth, wr = s.roofHalfWidth;
        Vector3 baseFL = new(-wc, s.belt, s.cabinFront), baseFR = new(wc, s.belt, s.cabinFront);
        Vector3 baseRL = new(-wc, s.belt, s.cabinRear), baseRR = new(wc, s.belt, s.cabinRear);
        Vector3 topFL = new(-wr, glassTop, s.roofFront), topFR = new(wr, glassTop, s.roofFront);
        Vector3 topRL = new(-wr, glassTop, s.roofRear), topRR = new(wr, glassTop, s.roofRear);

        var glass = surfaces.glass;
        glass.color = CarPalette.glass;
        glass.addFace([baseFL, baseFR, topFR, topFL], new Vector3(0, 0.5f, 1));
        glass.addFace([baseRL, baseRR, topRR, topRL], new Vector3(0, 0.5f, -1));
        glass.addFace([baseFR, baseRR, topRR, topFR], Vector3.UnitX);
        glass.addFace([baseFL, baseRL, topRL, topFL], -Vector3.UnitX);
        glass.addFace([topFL, topFR, topRR, topRL], Vector3.UnitY);

        bool canvasTop = s.body.style == CarBodyStyle.ROADSTER;
        var frame = canvasTop ? surfaces.trim : surfaces.paint;
        var frameColor = canvasTop ? CarPalette.canvas : Color.white;
        box(frame, frameColor, new Vector3(0, s.roof - CarShape.ROOF_THICKNESS / 2, (s.roofFront + s.roofRear) / 2),
            new Vector3(wr * 2 + 0.03f, CarShape.ROOF_THICKNESS, s.roofFront - s.roofRear + 0.03f), 0.015f);

        frame.color = frameColor;
        const float PILLAR = 0.08f, THICK = 0.025f;
        foreach (float side in stackalloc float[] { -1f, 1f })
        {
            Vector3 flip = new(side, 1, 1);
            Vector3 bf = baseFR * flip, bb = baseRR * flip, tf = topFR * flip, tb = topRR * flip;
            Vector3 outward = new(side * 0.01f, 0, 0);
            // A-pillar up the windscreen edge, C-pillar down the rear window edge, and a B (and, on long cabins, a D) pillar between.
            addBeam(frame, bf + outward, tf + outward, PILLAR, THICK, Vector3.UnitZ);
            addBeam(frame, bb + outward, tb + outward, PILLAR * 1.4f, THICK, Vector3.UnitZ);
            float cabinLength = s.cabinFront - s.cabinRear;
            int between = cabinLength > 2.6f ? 2 : 1;
            for (int i = 1; i <= between; i++)
            {
                float t = between == 1 ? 0.48f : i / 3f;
                addBeam(frame, Vector3.Lerp(bf, bb, t) + outward, Vector3.Lerp(tf, tb, t) + outward, PILLAR, THICK, Vector3.UnitZ);
            }
            // The sill under the side windows.
            addBeam(frame, bf + outward, bb + outward, 0.04f, THICK, Vector3.UnitY);
        }
    }
}
