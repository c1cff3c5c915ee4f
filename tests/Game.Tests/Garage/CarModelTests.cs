/*
 * Builds the meshes of catalogue cars and checks their winding, their size against the body data
 * and that cars differ in shape. These tests use plain mesh data from meshesOf; the ones on
 * contact shadows and repainting create models in a scene and look at their renderers. The last
 * test checks on its own that Euler angles survive the way to a rotation and back.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Garage;

/// <summary>The car models built from the catalogue: sized like their bodies, faced outwards, different from one another.</summary>
public class CarModelTests
{
    /// <summary>
    /// Build parts without a piece are filtered out first, because only a piece has a shape to
    /// build.
    /// </summary>
    static CarModelMeshes meshesOf(CarEntry car) =>
        CarMeshes.build(car.id, car.body, car.buildParts.Where(p => p.piece != null).Select(p => p.piece!.Value));

    static IEnumerable<Mesh> allMeshes(CarModelMeshes m) =>
        m.body.all().Concat(m.pieces.Values.SelectMany(p => p.all())).Append(m.tyre).Append(m.rim);

    [Theory]
    [MemberData(nameof(TestGame.carIds), MemberType = typeof(TestGame))]
    public void everyFaceLooksOutSoNoneIsCulledAway(string id)
    {
        var meshes = meshesOf(TestGame.catalogue.find(id)!);
        foreach (var mesh in allMeshes(meshes))
        {
            for (int i = 0; i < mesh.indices.Length; i += 3)
            {
                int a = mesh.indices[i], b = mesh.indices[i + 1], c = mesh.indices[i + 2];
                // The cross product of two edges points to the side from which the triangle is
                // wound, and the dot product compares that with the stored normals. For corners
                // (0,0,0), (1,0,0), (0,1,0) and normals along +Z it is 3; with the last two
                // corners swapped it is -3. A triangle without area gives 0 and passes, hence >=.
                var geometric = Vector3.Cross(mesh.positions[b] - mesh.positions[a], mesh.positions[c] - mesh.positions[a]);
                var shading = mesh.normals[a] + mesh.normals[b] + mesh.normals[c];
                Assert.True(Vector3.Dot(geometric, shading) >= 0, $"{mesh.name}: triangle {i / 3} is wound against its normals");
            }
        }
    }

    [Theory]
    [MemberData(nameof(TestGame.carIds), MemberType = typeof(TestGame))]
    public void theBodyHasTheCataloguesSizeAndTheWheelsStandOnTheGroundUnderIt(string id)
    {
        var car = TestGame.catalogue.find(id)!;
        var b = car.body;
        var meshes = meshesOf(car);
        var paint = meshes.body.paint!.bounds;

        Assert.InRange(paint.max.Z - paint.min.Z, b.length - 0.01f, b.length + 0.01f);
        // A roadster's roof is its canvas hood, drawn with the trim.
        float roof = b.style == CarBodyStyle.ROADSTER ? meshes.body.trim!.bounds.max.Y : paint.max.Y;
        Assert.InRange(roof, b.height - 0.01f, b.height + 0.01f);
        Assert.InRange(paint.min.Y, b.rideHeight - 0.01f, b.rideHeight + 0.11f);
        // Trim such as wider arches may reach past half the body width, so the upper bound is
        // looser than the lower.
        Assert.InRange(meshes.body.paint.bounds.max.X, b.width / 2 - 0.01f, b.width / 2 + 0.3f);
        Assert.Equal(4, meshes.wheels.Count);
        foreach (var w in meshes.wheels)
        {
            // A hub as high as the wheel's radius puts the tyre's lowest point at height 0. The
            // axles lie half a wheelbase either side of the origin, at 1.3 and -1.3 for a
            // wheelbase of 2.6, and left is negative X.
            Assert.Equal(b.wheelRadius, w.position.Y, 4);
            Assert.Equal(b.wheelbase / 2, MathF.Abs(w.position.Z), 4);
            Assert.Equal(w.isLeft, w.position.X < 0);
        }
        // The tyre mesh is centred on its own hub, so its top is one radius up, not two.
        Assert.InRange(meshes.tyre.bounds.max.Y, b.wheelRadius - 0.01f, b.wheelRadius + 0.001f);
    }

    [Fact]
    public void differentCarsGetDifferentShapesAndEachBuildPieceItsOwnMesh()
    {
        // Two cars count as alike only when both the vertex count and the far corner of the
        // painted body agree.
        var outlines = TestGame.catalogue.cars.Select(c => meshesOf(c).body.paint!).Select(m => (m.vertexCount, m.bounds.max)).ToList();
        Assert.Equal(outlines.Count, outlines.Distinct().Count());

        foreach (var car in TestGame.catalogue.cars.Where(c => c.buildParts.Any(p => p.piece != null)))
        {
            var pieces = meshesOf(car).pieces;
            // SPARE_WHEEL is left out, so it needs no entry in pieces; a missing entry for another
            // piece would throw here.
            foreach (var part in car.buildParts.Where(p => p.piece is not null and not CarModelPiece.SPARE_WHEEL))
                Assert.True(pieces[part.piece!.Value].all().Any(), $"{car.id}: {part.piece} has no mesh");
        }
    }

    [Fact]
    public void aDrivenCarAndAParkedOneStandOnAContactShadowRoundThemJustAboveTheGround()
    {
        using var game = TestGame.empty();
        var entry = TestGame.catalogue.cars[0];
        var driven = CarModel.create(game.scene.createNode("Driven"), entry, new CarModelKit()).node;
        var parked = game.scene.createNode("Parked");
        ParkedCars.dress(parked, ParkedCarLooks.fromCatalogue(TestGame.catalogue).lookOf(entry), new ParkedCars.Kit(), Color.white);

        foreach (var car in new[] { driven, parked })
        {
            // Assert.Single also fails on a second patch, and returns the one it found.
            var patch = Assert.Single(car.getComponentsInChildren<MeshRenderer>(), r => r.shadowStandIn);
            Assert.Equal(MaterialBlend.TRANSPARENT, patch.material!.blend);
            var bounds = patch.mesh!.bounds.transformed(patch.node.worldMatrix);
            Assert.True(bounds.size.X > entry.body.width && bounds.size.Z > entry.body.length, $"the patch under {car.name} does not show round the body");
            // Both cars stand at the scene's origin, so this is the height over the ground: at
            // least 4 cm up, but not above the body's underside.
            Assert.InRange(bounds.max.Y, 0.04f, entry.body.rideHeight);
        }
    }

    [Fact]
    public void repaintingOrRetyringOneCarLeavesTheOthersAsTheyWere()
    {
        using var game = TestGame.empty();
        // Both models share this kit, so a change written into something shared would show up on
        // b.
        var kit = new CarModelKit();
        var a = CarModel.create(game.scene.createNode("A"), TestGame.catalogue.cars[0], kit);
        var b = CarModel.create(game.scene.createNode("B"), TestGame.catalogue.cars[1], kit);
        var paintB = b.bodyMaterial.color;

        a.setBodyColor(new Color(0.1f, 0.2f, 0.3f));
        a.setTyreTexture(kit.tyreTextures[3]);

        // Read from the renderer's material, so the test sees what is drawn and not just a
        // property of the model.
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f), a.node.findChild("Body")!.getComponent<MeshRenderer>()!.material!.color);
        Assert.Equal(paintB, b.bodyMaterial.color);
        Assert.Same(kit.tyreTextures[3], a.node.findChild("WheelFrontLeft/Tyre")!.getComponent<MeshRenderer>()!.material!.texture);
        Assert.Same(kit.tyreTextures[0], b.tyreMaterial.texture);
    }

    /// <summary>
    /// Different angles can describe the same rotation, and at a pitch of 90 degrees yaw and roll
    /// can no longer be told apart. The rows stay within 60 degrees of pitch and 180 of yaw and
    /// roll, where the answer is unique.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(10.1f, -40.4f, 0f)]
    [InlineData(-30f, 120f, 15f)]
    [InlineData(60f, -170f, -45f)]
    public void eulerAnglesReadBackTheRotationTheyMake(float pitch, float yaw, float roll)
    {
        var degrees = new Vector3(pitch, yaw, roll);
        var back = EulerAngles.fromRotation(EulerAngles.toRotation(degrees));
        Assert.True(Vector3.Distance(degrees, back) < 0.01f, $"{degrees} came back as {back}");
    }
}
