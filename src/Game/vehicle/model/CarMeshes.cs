using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Builds a car model from its catalogue body: a lofted lower body with wheel arches, a glass cabin with painted
/// roof and pillars, bumpers, grille, lamps and plates, the style's own details (bed, roof rails, canvas top), the
/// pieces its build parts add, and one tyre and rim for its wheels. Pure geometry: it runs on the headless host.
/// </summary>
public static partial class CarMeshes
{
    public static CarModelMeshes build(string name, CarBody body, IEnumerable<CarModelPiece> pieces)
    {
        var shape = new CarShape(body);
        var surfaces = new CarSurfaceBuilder();
        addLowerBody(surfaces.paint, shape);
        addCabin(surfaces, shape);
        addTrim(surfaces, shape);
        var brakeLamps = new MeshBuilder();
        var reverseLamps = new MeshBuilder();
        addLamps(surfaces.lights, brakeLamps, reverseLamps, shape);

        var pieceMeshes = new Dictionary<CarModelPiece, CarSurfaceMeshes>();
        foreach (var piece in pieces.Distinct())
        {
            var pb = new CarSurfaceBuilder();
            addPiece(pb, shape, piece);
            pieceMeshes[piece] = pb.build(name + " " + piece);
        }
        var glows = lampGlows(name, shape);
        return new CarModelMeshes(surfaces.build(name), pieceMeshes, tyre(name, body), rim(name, body), wheelPlaces(shape),
            brakeLamps.build(name + " brake lamps"), reverseLamps.build(name + " reversing lamps"), glows.brake, glows.reverse, glows.head);
    }

    static IReadOnlyList<CarWheelPlace> wheelPlaces(in CarShape s)
    {
        float y = s.wheelRadius;
        return
        [
            new("WheelFrontLeft", new Vector3(-s.wheelX, y, s.frontAxle), true, true),
            new("WheelFrontRight", new Vector3(s.wheelX, y, s.frontAxle), true, false),
            new("WheelRearLeft", new Vector3(-s.wheelX, y, s.rearAxle), false, true),
            new("WheelRearRight", new Vector3(s.wheelX, y, s.rearAxle), false, false),
        ];
    }

    /// <summary>A bar of rectangular section from <paramref name="from"/> to <paramref name="to"/> (pillars, rails, tubes).</summary>
    static void addBeam(MeshBuilder b, Vector3 from, Vector3 to, float width, float depth, Vector3 widthAxisHint)
    {
        Vector3 along = Vector3.Normalize(to - from);
        Vector3 u = widthAxisHint - along * Vector3.Dot(widthAxisHint, along);
        u = u.LengthSquared() < 1e-6f ? Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY)) : Vector3.Normalize(u);
        Vector3 v = Vector3.Cross(along, u);
        u *= width / 2;
        v *= depth / 2;
        Vector3 centre = (from + to) / 2;
        Span<Vector3> face = stackalloc Vector3[4];
        for (int side = 0; side < 4; side++)
        {
            // Corners walk round the section: (+u+v) (-u+v) (-u-v) (+u-v).
            Vector3 c0 = corner(side), c1 = corner(side + 1);
            face[0] = from + c0; face[1] = from + c1; face[2] = to + c1; face[3] = to + c0;
            b.addFace(face, (c0 + c1) / 2);
        }
        Span<Vector3> cap = stackalloc Vector3[4];
        for (int k = 0; k < 4; k++) cap[k] = from + corner(k);
        b.addFace(cap, from - centre);
        for (int k = 0; k < 4; k++) cap[k] = to + corner(k);
        b.addFace(cap, to - centre);

        Vector3 corner(int k) => (k & 3) switch { 0 => u + v, 1 => -u + v, 2 => -u - v, _ => u - v };
    }

    /// <summary>A library mesh turned so its Y axis runs along X, moved to <paramref name="at"/> and tinted.</summary>
    static void appendAlongX(MeshBuilder b, Mesh mesh, Vector3 at, Color tint) =>
        b.append(mesh, Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(at), tint);

    /// <summary>A library mesh turned so its Y axis runs along Z.</summary>
    static void appendAlongZ(MeshBuilder b, Mesh mesh, Vector3 at, Color tint) =>
        b.append(mesh, Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(at), tint);

    static void box(MeshBuilder b, Color color, Vector3 centre, Vector3 size, float bevel = 0f)
    {
        b.color = color;
        if (bevel > 0) MeshLibrary.addBevelledBox(b, centre, size, bevel);
        else MeshLibrary.addBox(b, centre, size);
    }
}
