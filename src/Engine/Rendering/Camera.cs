using System.Numerics;

namespace Engine;

/// <summary>
/// A perspective camera looking along its node's +Z with +Y up and +X to the right of the picture, the way the
/// game's scene data is laid out (so the view is mirrored against right-handed maths: see <see cref="viewMatrix"/>).
/// The renderer draws through the main camera:
/// the enabled camera with the highest <see cref="depth"/> (the first registered among equals).
/// The far clip distance also ends the fog, so whatever the game sets there fades out instead of popping.
/// </summary>
public sealed class Camera : Component
{
    float fov = 60f, nearClip = 0.1f, farClip = 500f;

    /// <summary>Vertical field of view in degrees, 1..179.</summary>
    public float fieldOfView
    {
        get => fov;
        set => fov = value is > 0f and < 180f ? value : throw new ArgumentOutOfRangeException(nameof(value), "field of view is between 0 and 180 degrees");
    }

    public float nearClipPlane
    {
        get => nearClip;
        set => nearClip = value > 0f && value < farClip ? value : throw new ArgumentOutOfRangeException(nameof(value), "near clip must be above 0 and below the far clip");
    }

    /// <summary>Distance in metres beyond which nothing is drawn.</summary>
    public float farClipPlane
    {
        get => farClip;
        set => farClip = value > nearClip && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "far clip must be finite and beyond the near clip");
    }

    /// <summary>Among enabled cameras the highest depth is the main one.</summary>
    public int depth { get; set; }

    /// <summary>The main camera of the running scene, or null.</summary>
    public static Camera? main => Scene.currentOrNull?.findSystem<Renderer>()?.mainCamera;

    public override void onActivated() => scene.system<Renderer>().addCamera(this);
    public override void onDeactivated() => scene.findSystem<Renderer>()?.removeCamera(this);

    /// <summary>Width over height of the screen the scene is shown on.</summary>
    public float aspect => (float)Math.Max(1, scene.input.screenWidth) / Math.Max(1, scene.input.screenHeight);

    /// <summary>
    /// Row-vector view matrix (world to camera space, the camera looking down view -Z). A right-handed look-at would
    /// put the node's +X on the left of the picture; the X flip puts it on the right, where the game's data expects
    /// "right" to be. Geometry is still wound counter-clockwise seen from outside in world space; the renderer culls
    /// the faces the mirror turns around.
    /// </summary>
    public Matrix4x4 viewMatrix
    {
        get
        {
            Vector3 eye = node.position;
            return Matrix4x4.CreateLookAt(eye, eye + node.forward, node.up) * mirrorX;
        }
    }

    static readonly Matrix4x4 mirrorX = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>Row-vector perspective projection with OpenGL's clip depth (-w..w).</summary>
    public Matrix4x4 projectionMatrix(float aspectRatio)
    {
        float f = 1f / MathF.Tan(fov * MathF.PI / 360f);
        float n = nearClip, fa = farClip;
        return new Matrix4x4(
            f / aspectRatio, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (fa + n) / (n - fa), -1,
            0, 0, 2 * fa * n / (n - fa), 0);
    }

    public Frustum frustum(float aspectRatio) => new(viewMatrix * projectionMatrix(aspectRatio));

    /// <summary>
    /// Where a world point lands on the screen, in pixels from the top left, with z the distance in front of the
    /// camera (negative: behind it, the point is not on screen).
    /// </summary>
    public Vector3 worldToScreenPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), viewMatrix * projectionMatrix(aspect));
        float depthAhead = clip.W;
        if (MathF.Abs(clip.W) < 1e-6f) clip.W = 1e-6f;
        float x = (clip.X / clip.W * 0.5f + 0.5f) * scene.input.screenWidth;
        float y = (0.5f - clip.Y / clip.W * 0.5f) * scene.input.screenHeight;
        return new Vector3(x, y, depthAhead);
    }

    /// <summary>The ray from the camera through a screen pixel (for picking): origin and unit direction.</summary>
    public (Vector3 origin, Vector3 direction) screenPointToRay(Vector2 screen)
    {
        float nx = screen.X / Math.Max(1, scene.input.screenWidth) * 2f - 1f;
        float ny = 1f - screen.Y / Math.Max(1, scene.input.screenHeight) * 2f;
        float t = MathF.Tan(fov * MathF.PI / 360f);
        var local = new Vector3(nx * t * aspect, ny * t, 1f);
        var dir = Vector3.Normalize(node.transformDirection(local));
        return (node.position, dir);
    }
}
