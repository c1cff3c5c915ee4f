using System.Numerics;

namespace Engine.Tests.Rendering;

/// <summary>Meshes drawn on the processor into a picture: framed, hidden behind nearer faces, back faces left out.</summary>
public class MeshPictureTests
{
    static Color centreOf(Color[] pixels, int w, int h) => pixels[h / 2 * w + w / 2];

    [Fact]
    public void theNearerOfTwoBoxesHidesTheOtherAndTheBackgroundStaysClear()
    {
        var picture = new MeshPicture(64, 48);
        var box = MeshLibrary.box(new Vector3(1, 1, 1));
        picture.frame(new Bounds(new Vector3(-1, -1, -1), new Vector3(1, 1, 3)), new Vector3(0, 0, 1), 30);
        // Drawn far one last: the depth test, not the order, decides.
        picture.draw(box, Matrix4x4.CreateTranslation(0, 0, 2), new Material("near", new Color(1, 0, 0)) { unlit = true });
        picture.draw(box, Matrix4x4.Identity, new Material("far", new Color(0, 0, 1)) { unlit = true });
        var pixels = picture.resolve();
        var c = centreOf(pixels, 64, 48);
        Assert.Equal(new Color(1, 0, 0, 1), c);
        Assert.Equal(0f, pixels[0].a);
    }

    [Fact]
    public void aFaceTurnedAwayIsLeftOutUnlessItsMaterialIsDoubleSided()
    {
        // A square facing +Z, seen from -Z: its back.
        var quad = MeshLibrary.plane(2, 2);
        var standUp = Matrix4x4.CreateRotationX(MathF.PI / 2);
        var bounds = new Bounds(new Vector3(-1, -1, -0.1f), new Vector3(1, 1, 0.1f));
        foreach (var (twoSided, drawn) in new[] { (false, false), (true, true) })
        {
            var picture = new MeshPicture(32, 32);
            picture.frame(bounds, new Vector3(0, 0, -1), 40);
            picture.draw(quad, standUp, new Material("sheet") { unlit = true, doubleSided = twoSided });
            Assert.Equal(drawn, centreOf(picture.resolve(), 32, 32).a > 0);
        }
    }
}
