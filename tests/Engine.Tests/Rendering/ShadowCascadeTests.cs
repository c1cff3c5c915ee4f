/*
 * Checks how shadow cascades are fitted to slices of a camera's view, and which renderers cast
 * into them. The fitting tests call ShadowCascade.fit through one helper with a fixed sun, lens
 * and map size, then push world points through the resulting transform. The remaining tests go
 * through a scene's Renderer: one fits the cascades and then collects casters, the other reads the
 * layout each quality setting leads to.
 */
using System.Numerics;

namespace Engine.Tests.Rendering;

public class ShadowCascadeTests
{
    /// <summary>
    /// The direction the light travels, so it points down; a step toward the sun subtracts it.
    /// </summary>
    static readonly Vector3 sun = Vector3.Normalize(new Vector3(-0.45f, -0.8f, 0.35f));
    const float TAN_HALF_60 = 0.57735f, ASPECT = 16f / 9f;
    const int MAP = 2048;

    /// <summary>The eight corners of the slice of a camera's view from one distance to another.</summary>
    static IEnumerable<Vector3> sliceCorners(Vector3 eye, Quaternion turn, float from, float to)
    {
        foreach (float d in new[] { from, to })
            foreach (float sx in new[] { -1f, 1f })
                foreach (float sy in new[] { -1f, 1f })
                    yield return eye + Vector3.Transform(new Vector3(sx * d * TAN_HALF_60 * ASPECT, sy * d * TAN_HALF_60, d), turn);
    }

    /// <summary>
    /// The camera looks along +Z before it is turned, the same convention sliceCorners uses when it
    /// puts the distance in Z. If the two differed, the corners would belong to another view than
    /// the fitted one.
    /// </summary>
    static ShadowCascade fit(Vector3 eye, Quaternion turn, float from, float to) =>
        ShadowCascade.fit(eye, Vector3.Transform(Vector3.UnitZ, turn), TAN_HALF_60, ASPECT, from, to, sun, MAP);

    public static TheoryData<float, float> slices => new() { { 0.1f, 42f }, { 0.1f, 16f }, { 16f, 120f } };

    [Theory]
    [MemberData(nameof(slices))]
    public void theMapHoldsEverythingTheSliceOfTheViewSeesWhicheverWayTheCameraLooks(float from, float to)
    {
        float? radius = null;
        for (int i = 0; i < 12; i++)
        {
            // Twelve yaw steps of 0.55 reach 6.05 radians, nearly a full circle, while the pitch
            // cycles through 0 to -0.3.
            var turn = Quaternion.CreateFromYawPitchRoll(i * 0.55f, -0.1f * (i % 4), 0);
            var eye = new Vector3(i * 13.7f, 2f + i, -i * 7.3f);
            var c = fit(eye, turn, from, to);
            // The size never changes as the camera turns or moves, so the map's texels stay the same size.
            radius ??= c.radius;
            // Compared exactly, without tolerance: a radius that changed even slightly between
            // frames would change the texel size and defeat snapping to whole texels.
            Assert.Equal(radius.Value, c.radius);
            foreach (var p in sliceCorners(eye, turn, from, to))
            {
                // The map transform takes world positions to 0..1 on all three axes, depth
                // included, so a value outside means the point is missing from the map.
                var m = Vector3.Transform(p, c.mapTransform);
                Assert.InRange(m.X, 0f, 1f);
                Assert.InRange(m.Y, 0f, 1f);
                Assert.InRange(m.Z, 0f, 1f);
            }
            // A roof well above the slice, toward the sun, still casts into it.
            var above = Vector3.Transform(c.centre - sun * 60f, c.mapTransform);
            Assert.InRange(above.Z, 0f, 1f);
        }
    }

    [Fact]
    public void aCameraMovingALittleMovesTheMapByWholeTexelsOnly()
    {
        var turn = Quaternion.CreateFromYawPitchRoll(0.7f, -0.2f, 0);
        var a = fit(new Vector3(3, 2, 5), turn, 0.1f, 42f);
        float texel = a.texel(MAP);
        for (int i = 1; i < 20; i++)
        {
            // Each step moves the camera about 2.5 cm, and the turn stays fixed so that only
            // movement can shift the map.
            var b = fit(new Vector3(3 + i * 0.013f, 2, 5 + i * 0.021f), turn, 0.1f, 42f);
            // The shift in texels must be a whole number, zero included. A fraction would make
            // each shadow edge fall differently on the texels and shimmer as the camera moves.
            float stepsX = (b.centreX - a.centreX) / texel, stepsY = (b.centreY - a.centreY) / texel;
            Assert.Equal(MathF.Round(stepsX), stepsX, 2);
            Assert.Equal(MathF.Round(stepsY), stepsY, 2);
        }
    }

    [Fact]
    public void aPlaceInTheFirstCascadeFindsItsPlaceInTheSecondWithOneMultiplyAdd()
    {
        var turn = Quaternion.CreateFromYawPitchRoll(2.1f, -0.15f, 0);
        var eye = new Vector3(-40, 6, 12);
        var near = fit(eye, turn, 0.1f, 16f);
        var far = fit(eye, turn, 16f, 120f);
        // Both cascades look along the same sun direction, so their maps differ only in size and
        // position, which one scale and one offset can express.
        var (scale, offset) = near.toCascade(far);
        // The fixed seed makes the points the same on each run. They reach up to 100 m sideways
        // from the eye, so many lie outside the first cascade, where the conversion must hold too.
        var random = new Random(3);
        for (int i = 0; i < 50; i++)
        {
            var p = eye + new Vector3(random.NextSingle() * 200 - 100, random.NextSingle() * 40 - 10, random.NextSingle() * 200 - 100);
            var inFirst = Vector3.Transform(p, near.mapTransform);
            var inSecond = Vector3.Transform(p, far.mapTransform);
            var found = inFirst * scale + offset;
            Assert.Equal(inSecond.X, found.X, 3);
            Assert.Equal(inSecond.Y, found.Y, 3);
            Assert.Equal(inSecond.Z, found.Z, 3);
        }
    }

    [Fact]
    public void whatIsSolidAndNearCastsButTheGroundGlassAndFarThingsDoNot()
    {
        var scene = new Scene();
        var camera = scene.createNode("camera").addComponent(new Camera { fieldOfView = 60, farClipPlane = 500 });
        camera.node.position = new Vector3(0, 2, -6);
        var renderer = scene.system<Renderer>();
        var box = MeshLibrary.box(Vector3.One);
        MeshRenderer at(string name, Vector3 p, Material m, bool casts = true, float maxDistance = 0)
        {
            var n = scene.createNode(name);
            n.position = p;
            return n.addComponent(new MeshRenderer(box, m) { castShadows = casts, maxDrawDistance = maxDistance });
        }
        var solid = new Material("solid");
        var car = at("car", new Vector3(0, 0.5f, 0), solid);
        // Behind the camera, out of its view, but its shadow falls into the view.
        var wall = at("wall behind", new Vector3(2, 3, -9), solid);
        var ground = at("ground", new Vector3(0, -0.5f, 8), solid, casts: false);
        var glass = at("glass", new Vector3(1, 1, 2), new Material("glass") { blend = MaterialBlend.TRANSPARENT });
        var farAway = at("far tower", new Vector3(0, 10, 300), solid);
        // About 26 m from the camera, well past its own draw distance of 10.
        var pastItsDistance = at("small prop", new Vector3(3, 0.5f, 20), solid, maxDistance: 10);

        // Low quality has a single cascade, so index 0 below is the whole shadow map.
        renderer.shadowQuality = ShadowQuality.LOW;
        var casters = new List<MeshRenderer>();
        using (scene.makeCurrent())
        {
            // Fitting has to come first: castersOf is given only a cascade's index and relies on
            // the cascade already fitted for this camera.
            renderer.fitCascades(camera, ASPECT, renderer.activeShadowLayout!);
            renderer.castersOf(0, camera, casters);
        }
        Assert.Contains(car, casters);
        Assert.Contains(wall, casters);
        Assert.DoesNotContain(ground, casters);
        Assert.DoesNotContain(glass, casters);
        Assert.DoesNotContain(farAway, casters);
        Assert.DoesNotContain(pastItsDistance, casters);
    }

    [Theory]
    [InlineData(ShadowQuality.OFF, 0)]
    [InlineData(ShadowQuality.LOW, 1)]
    [InlineData(ShadowQuality.HIGH, 2)]
    public void eachQualityHasItsCascadesAndAutoTakesTheLowOneBeforeAWindowSaysMore(ShadowQuality quality, int cascades)
    {
        var renderer = new Scene().system<Renderer>();
        renderer.shadowQuality = quality;
        // A missing layout counts as 0 cascades, which is what OFF expects.
        Assert.Equal(cascades, renderer.activeShadowLayout?.cascades ?? 0);
        // A run's own quality (the command line, a benchmark) beats the one chosen, until it is taken away.
        renderer.shadowQuality = ShadowQuality.AUTO;
        renderer.shadowQualityOverride = quality;
        Assert.Equal(cascades, renderer.activeShadowLayout?.cascades ?? 0);
        // With the override gone the choice is AUTO again, and it resolves to LOW here.
        renderer.shadowQualityOverride = null;
        Assert.Equal(ShadowQuality.LOW, renderer.effectiveShadowQuality);
    }
}
