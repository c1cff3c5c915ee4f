using System.Numerics;
using Engine;

namespace Game;

/// <summary>A mountain resort in snow: pines under snow, chalets, ski-lift pylons and banks of ploughed snow.</summary>
public static partial class GamePropKinds
{
    static readonly Color snow = Color.fromBytes(240, 244, 248), snowShade = Color.fromBytes(214, 224, 236), darkNeedles = Color.fromBytes(36, 74, 56);
    static readonly Color timber = Color.fromBytes(120, 78, 48), slate = Color.fromBytes(70, 74, 84);

    public static readonly PropKind snowPine = new("SNOW_PINE", (b, s, _) =>
    {
        PropParts.post(b, wood, Vector3.Zero, 0.18f * s.X, 1.4f * s.Y, 6);
        for (int i = 0; i < 3; i++)
        {
            float y = (2.0f + i * 1.4f) * s.Y, r = (2.0f - i * 0.55f) * s.X;
            b.color = darkNeedles;
            MeshLibrary.addCylinder(b, new Vector3(0, y, 0), r, 0f, 2.5f * s.Y, 8);
            b.color = snow;
            MeshLibrary.addCylinder(b, new Vector3(0, y + 0.55f * s.Y, 0), r * 0.62f, 0f, 1.4f * s.Y, 8);
        }
    }, PropKind.column(0.36f, 1.4f, 0.36f));

    /// <summary>A timber chalet on a stone base under a steep roof heavy with snow, sized in metres.</summary>
    public static readonly PropKind chalet = new("CHALET", (b, s, tint) =>
    {
        PropParts.block(b, stone, new Vector3(0, 0.6f, 0), new Vector3(s.X, 1.2f, s.Z), 0.08f);
        PropParts.block(b, tint ?? timber, new Vector3(0, (s.Y + 1.2f) * 0.5f, 0), new Vector3(s.X - 0.1f, s.Y - 1.2f, s.Z - 0.1f), 0.08f);
        PropParts.windows(b, Color.fromBytes(255, 214, 140), s, 1.6f);
        PropParts.gable(b, snow, s.X, s.Z, s.Y, s.X * 0.55f, 0.8f);
        PropParts.box(b, timber.scaled(0.8f), new Vector3(0, s.Y * 0.55f, -s.Z * 0.5f - 0.6f), new Vector3(s.X * 0.7f, 0.15f, 1.2f));
    }, (s, boxes) => boxes.Add(new PropBox(new Vector3(0, s.Y * 0.5f, 0), s))) { sizedInMetres = true };

    /// <summary>A pylon of a chair lift: a steel column with a cross-arm and two wheel sets.</summary>
    public static readonly PropKind liftPylon = new("LIFT_PYLON", (b, s, _) =>
    {
        PropParts.block(b, stone, new Vector3(0, 0.4f, 0) * s, new Vector3(1.6f, 0.8f, 1.6f) * s, 0.08f);
        PropParts.post(b, slate, Vector3.Zero, 0.35f * s.X, 11f * s.Y, 10);
        PropParts.box(b, slate, new Vector3(0, 11f, 0) * s, new Vector3(6f, 0.5f, 0.5f) * s);
        foreach (float x in new[] { -2.6f, 2.6f }) PropParts.box(b, yellowPaint, new Vector3(x, 10.6f, 0) * s, new Vector3(0.4f, 0.4f, 1.6f) * s);
    }, PropKind.column(1.6f, 11f, 1.6f));

    /// <summary>A long, low bank of ploughed snow along a road; solid, it keeps a car on the road.</summary>
    public static readonly PropKind snowBank = new("SNOW_BANK", (b, s, _) =>
    {
        b.color = snowShade;
        MeshLibrary.addBevelledBox(b, new Vector3(0, 0.35f, 0) * s, new Vector3(1.8f, 0.7f, 6f) * s, 0.3f);
        b.color = snow;
        MeshLibrary.addBevelledBox(b, new Vector3(0, 0.72f, 0) * s, new Vector3(1.1f, 0.2f, 5.2f) * s, 0.08f);
    }, PropKind.column(1.6f, 0.7f, 6f)) { drawDistance = 150 };
}
