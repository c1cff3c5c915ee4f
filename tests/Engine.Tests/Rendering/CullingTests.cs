/*
 * Checks which renderers the main camera sees, which camera is the main one, and how world points
 * map to the screen. Scenes are built by two helpers, make for the camera and at for a mesh at a
 * position, and are queried directly without running a frame. The camera stays at the origin
 * looking along +Z, so a position's Z is also its depth, until one test turns it round.
 */
using System.Numerics;

namespace Engine.Tests.Rendering;

public class CullingTests
{
    static (Scene scene, Camera camera, Renderer renderer) make()
    {
        var scene = new Scene();
        var cam = scene.createNode("camera").addComponent(new Camera { fieldOfView = 60, farClipPlane = 200 });
        return (scene, cam, scene.system<Renderer>());
    }

    /// <summary>
    /// A maxDistance of 0 sets no limit: the renderers placed without one are seen at 20.
    /// </summary>
    static MeshRenderer at(Scene scene, Mesh mesh, Material mat, Vector3 p, float maxDistance = 0)
    {
        var n = scene.createNode($"thing at {p}");
        n.position = p;
        return n.addComponent(new MeshRenderer(mesh, mat) { maxDrawDistance = maxDistance });
    }

    [Fact]
    public void theCameraSeesOnlyWhatIsAheadInsideItsViewAndReach()
    {
        var (scene, cam, renderer) = make();
        var mesh = MeshLibrary.box(Vector3.One);
        var mat = new Material("grey");
        var ahead = at(scene, mesh, mat, new Vector3(0, 0, 20));
        var behind = at(scene, mesh, mat, new Vector3(0, 0, -20));
        // Each hidden object fails for one reason: this one is about 83 degrees off the axis, the
        // next at 260 lies past the far plane at 200, and the last at 80 is within the far plane
        // but past its own limit of 50.
        var beside = at(scene, mesh, mat, new Vector3(40, 0, 5));
        var beyondFar = at(scene, mesh, mat, new Vector3(0, 0, 260));
        var pastOwnDistance = at(scene, mesh, mat, new Vector3(0, 0, 80), maxDistance: 50);
        // The box spans x = -40 to -10. Its centre is about 51 degrees off the axis but its inner
        // end only about 27, so culling has to go by the extent and not the centre.
        var straddlingEdge = at(scene, MeshLibrary.box(new Vector3(30, 1, 1)), mat, new Vector3(-25, 0, 20));

        List<MeshRenderer> seen;
        using (scene.makeCurrent()) seen = renderer.visibleFromMainCamera();

        Assert.Contains(ahead, seen);
        Assert.Contains(straddlingEdge, seen);
        Assert.DoesNotContain(behind, seen);
        Assert.DoesNotContain(beside, seen);
        Assert.DoesNotContain(beyondFar, seen);
        Assert.DoesNotContain(pastOwnDistance, seen);

        // Turned round, the camera sees what was behind it.
        cam.node.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        using (scene.makeCurrent()) seen = renderer.visibleFromMainCamera();
        Assert.Contains(behind, seen);
        Assert.DoesNotContain(ahead, seen);
    }

    [Fact]
    public void inactiveRenderersLeaveTheListAndTheHighestDepthCameraIsMain()
    {
        var (scene, cam, renderer) = make();
        var r = at(scene, MeshLibrary.box(Vector3.One), new Material("m"), new Vector3(0, 0, 10));
        Assert.Equal(1, renderer.rendererCount);
        r.node.setActive(false);
        // The count is right immediately after the switch, with no frame in between.
        Assert.Equal(0, renderer.rendererCount);
        r.node.setActive(true);
        Assert.Equal(1, renderer.rendererCount);

        var second = scene.createNode("second").addComponent(new Camera { depth = 1 });
        Assert.Same(second, renderer.mainCamera);
        // Disabling the camera is enough to hand the role back; its node stays active.
        second.enabled = false;
        Assert.Same(cam, renderer.mainCamera);
        // Camera.main is static and is given no scene, so it is read while this scene is the
        // current one.
        using (scene.makeCurrent()) Assert.Same(cam, Camera.main);
    }

    [Theory]
    [InlineData(ShadowQuality.OFF, true)]
    [InlineData(ShadowQuality.LOW, false)]
    [InlineData(ShadowQuality.HIGH, false)]
    public void aShadowStandInIsSeenOnlyWhileTheSunCastsNoShadowMaps(ShadowQuality quality, bool seen)
    {
        var (scene, _, renderer) = make();
        var body = at(scene, MeshLibrary.box(Vector3.One), new Material("body"), new Vector3(0, 0, 20));
        // The patch lies at the underside of the box, in view, so only the shadow setting can hide
        // it. The body is the control that must be visible at each quality.
        var patch = at(scene, ContactShadow.patch(1, 1), ContactShadow.createMaterial(), new Vector3(0, -0.5f, 20));
        patch.shadowStandIn = true;
        renderer.shadowQuality = quality;

        List<MeshRenderer> visible;
        using (scene.makeCurrent()) visible = renderer.visibleFromMainCamera();

        Assert.Contains(body, visible);
        Assert.Equal(seen, visible.Contains(patch));
    }

    [Theory]
    [InlineData(5f, 0f, 20f, true)]    // to the right of a camera looking along +Z: right half of the screen
    [InlineData(-5f, 0f, 20f, false)]
    [InlineData(0f, 5f, 20f, null)]    // above: upper half
    public void thePictureHasPlusXOnTheRightAndPlusYUp(float x, float y, float z, bool? rightHalf)
    {
        var (scene, cam, _) = make();
        var p = cam.worldToScreenPoint(new Vector3(x, y, z));
        // The third component is the depth along the view, equal to the world z here.
        Assert.Equal(z, p.Z, 3);
        if (rightHalf is bool right) Assert.Equal(right, p.X > scene.input.screenWidth / 2f);
        else Assert.True(p.Y < scene.input.screenHeight / 2f);

        var (origin, dir) = cam.screenPointToRay(new Vector2(p.X, p.Y));
        // Going back along the ray by the point's distance must land on the point, which holds
        // only if the direction has unit length.
        var back = origin + dir * (new Vector3(x, y, z) - origin).Length();
        Assert.True(Vector3.Distance(back, new Vector3(x, y, z)) < 0.01f);
    }
}
