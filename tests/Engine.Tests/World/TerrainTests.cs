/*
 * Checks the generated land, the changes roads and pads make to it, and the meshes drawn from it.
 * The shaping tests generate the same recipe twice, change one field and use the other as the
 * untouched reference, which works because generation is repeatable. The mesh tests build small
 * height fields from sines, so the expected triangle counts follow from the grid size. Far chunks
 * are compared by index with detailed chunks of the same field.
 */
using System.Numerics;
using Engine.Tests.Rendering;

namespace Engine.Tests.World;

public class TerrainTests
{
    /// <summary>
    /// Runs from -200 to 200 on x and z in 4 m cells. The tests' sample points must stay inside
    /// that square.
    /// </summary>
    static readonly TerrainRecipe hilly = new() { sizeX = 400, sizeZ = 400, cellSize = 4, origin = new Vector3(-200, 0, -200), seed = 5, hillHeight = 18, hillSpacing = 90 };

    /// <summary>
    /// Changes the field it is given: flatten cuts the corridor into it. A test that needs the raw
    /// hills has to generate a second field. The road is laid first, so its stations have their
    /// heights before the land is levelled to them.
    /// </summary>
    static Road laidRoad(HeightField field)
    {
        var road = new Road([new(-150, -100), new(-40, -20), new(30, 40), new(150, 120)]) { width = 8 };
        road.layOn(field);
        road.flatten(field);
        return road;
    }

    [Fact]
    public void aRoadCorridorIsLevelAtTheRoadHeightAndTheLandBeyondIsUntouched()
    {
        var field = TerrainGenerator.generate(hilly);
        var before = TerrainGenerator.generate(hilly);
        var road = laidRoad(field);

        // Leaves out three stations at each end, which also keeps the i + 1 below in range.
        for (int i = 3; i < road.stations.Count - 3; i++)
        {
            var s = road.stations[i];
            var next = road.stations[i + 1];
            var dir = Vector2.Normalize(new Vector2(next.X - s.X, next.Z - s.Z));
            // The direction turned a quarter: (1, 0) gives (0, -1). With a width of 8 the offsets
            // below reach 4 m plus the kerb to either side, the outer edges of what must be level.
            var across = new Vector2(dir.Y, -dir.X);
            foreach (float offset in new[] { 0f, -road.width * 0.5f - RoadMesher.KERB_WIDTH, road.width * 0.5f + RoadMesher.KERB_WIDTH })
            {
                var p = new Vector2(s.X, s.Z) + across * offset;
                Assert.InRange(field.sampleHeight(p.X, p.Y), s.Y - 0.05f, s.Y + 0.05f);
            }
        }
        // Far from the road (beyond flat band and shoulder) the hills are as they grew.
        Assert.Equal(before.sampleHeight(-150, 150), field.sampleHeight(-150, 150));
        // Exact equality is fair here: both fields grew from one recipe, so any difference would
        // come from the road.
        Assert.Equal(before.sampleHeight(150, -150), field.sampleHeight(150, -150));
        // And the road itself has gentle grades, not the raw hills.
        for (int i = 1; i < road.stations.Count; i++)
            Assert.True(MathF.Abs(road.stations[i].Y - road.stations[i - 1].Y) < 0.25f * road.step, $"grade too steep at station {i}");
    }

    [Fact]
    public void aPadIsFlatAtItsHeightInsideAndBlendsOutOverItsShoulder()
    {
        var field = TerrainGenerator.generate(hilly);
        var before = TerrainGenerator.generate(hilly);
        TerrainGenerator.flattenPad(field, new Vector3(20, 3, -10), new Vector2(40, 20), 30, 12);

        float c = MathF.Cos(30 * MathF.PI / 180), s = MathF.Sin(30 * MathF.PI / 180);
        // The pad is 40 by 20, so these corners lie one metre inside its edges. For (19, 9) at 30
        // degrees, wx = 20 + 16.45 + 4.5 = 40.95 and wz = -10 - 9.5 + 7.79 = -11.71.
        foreach (var (lx, lz) in new[] { (0f, 0f), (19f, 9f), (-19f, -9f), (19f, -9f) })
        {
            // Pad-local to world: the inverse of the pad's turn.
            float wx = 20 + lx * c + lz * s, wz = -10 - lx * s + lz * c;
            // One metre from the edge is less than a 4 m cell, so a corner's sampled height can
            // mix in a grid point out on the shoulder. Hence the wide tolerance.
            Assert.InRange(field.sampleHeight(wx, wz), 3 - 0.3f, 3 + 0.3f);
        }
        // About 191 m from the pad's centre, far past its half diagonal of 22.4 m and the 12 m
        // shoulder.
        Assert.Equal(before.sampleHeight(-120, 120), field.sampleHeight(-120, 120));
    }

    [Fact]
    public void theRoadSurfaceAndItsPaintStayAboveTheGroundEverywhere()
    {
        var field = TerrainGenerator.generate(hilly);
        var road = laidRoad(field);
        foreach (var mesh in RoadMesher.build(road))
            foreach (var p in mesh.positions)
                Assert.True(p.Y > field.sampleHeight(p.X, p.Z), $"road vertex {p} dips into the ground ({field.sampleHeight(p.X, p.Z)})");
    }

    /// <summary>
    /// The land spans x -10 to 30 and z 5 to 45 in 2 m squares. The first cover spans x 0 to 13 and
    /// z 15 to 27, which hides 6 by 6 squares whole; the column from x 12 to 14 is only partly
    /// covered and must stay. That leaves 400 - 36 = 364 squares, or 728 triangles.
    /// </summary>
    [Theory]
    [InlineData("a square of land under a pad", 0f, 15f, 13f, 12f)]
    [InlineData("all the land", -100f, -100f, 300f, 300f)]
    public void landHiddenUnderWhatIsDrawnOverItLosesTheSquaresItHidesWhollyAndNoMore(string _, float x, float z, float width, float depth)
    {
        var h = new float[21, 21];
        for (int i = 0; i < 21; i++) for (int j = 0; j < 21; j++) h[i, j] = MathF.Sin(i * 0.4f) + j * 0.1f;
        var field = new HeightField(h, 2f, new Vector3(-10, 1, 5));
        bool covered(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= z && p.Y <= z + depth;
        // A square counts as hidden only when its four corners and its centre are all covered.
        bool hidden(float x0, float z0, float x1, float z1) =>
            covered(new(x0, z0)) && covered(new(x1, z0)) && covered(new(x0, z1)) && covered(new(x1, z1)) && covered(new((x0 + x1) / 2, (z0 + z1) / 2));

        var chunks = TerrainMesher.buildChunks(field, 8, new TerrainPalette(), covered: covered);

        int shown = 0;
        for (int i = 0; i < 20; i++)
            for (int j = 0; j < 20; j++)
                if (!hidden(-10 + i * 2, 5 + j * 2, -8 + i * 2, 7 + j * 2)) shown++;
        // Each chunk left with nothing keeps one square, so no mesh is empty.
        int bare = chunks.Count(m => m.triangleCount == 2);
        // Two triangles for each shown square; with nothing shown, two for each chunk's one kept
        // square.
        Assert.Equal(2 * shown + (shown == 0 ? 2 * chunks.Count : 0), chunks.Sum(m => m.triangleCount));
        if (shown == 0) Assert.Equal(chunks.Count, bare);
        // Skipped when nothing is shown, because the squares kept then are themselves hidden ones.
        foreach (var m in chunks)
            for (int t = 0; t < m.indices.Length && shown > 0; t += 3)
            {
                var c = Enumerable.Range(0, 3).Select(k => m.positions[m.indices[t + k]]).ToArray();
                // A triangle is half a grid square, so its bounding box in x and z is the whole
                // square.
                Assert.False(hidden(c.Min(p => p.X), c.Min(p => p.Z), c.Max(p => p.X), c.Max(p => p.Z)), "a square of hidden land is drawn");
            }
    }

    /// <summary>
    /// The first case has chunks of up to 255 × 255 = 65025 grid points, to press on the vertex
    /// limit. The second divides evenly, 128 cells into four chunks of 32. The third leaves short
    /// chunks at the ends, as 9 and 6 cells do not divide by 4.
    /// </summary>
    [Theory]
    [InlineData(401, 301, 254)]
    [InlineData(129, 129, 32)]
    [InlineData(10, 7, 4)]
    public void chunksCoverTheFieldWithinTheVertexLimitAndFaceUp(int nx, int nz, int chunkCells)
    {
        var h = new float[nx, nz];
        for (int x = 0; x < nx; x++) for (int z = 0; z < nz; z++) h[x, z] = MathF.Sin(x * 0.3f) * 2 + z * 0.05f;
        var field = new HeightField(h, 2f, new Vector3(-10, 1, 5));

        var chunks = TerrainMesher.buildChunks(field, chunkCells, new TerrainPalette());

        Assert.All(chunks, m => Assert.True(m.vertexCount <= Mesh.MAX_VERTICES));
        Assert.Equal(2 * (nx - 1) * (nz - 1), chunks.Sum(m => m.triangleCount));
        foreach (var m in chunks)
        {
            MeshChecks.assertNormalsAgreeWithWinding(m);
            for (int i = 0; i < m.indices.Length; i += 3)
            {
                // The cross product follows the index order, so a positive Y means the winding
                // itself faces up, whatever normals are stored.
                var n = Vector3.Cross(m.positions[m.indices[i + 1]] - m.positions[m.indices[i]], m.positions[m.indices[i + 2]] - m.positions[m.indices[i]]);
                Assert.True(n.Y > 0, "a terrain triangle faces down");
                var mid = (m.positions[m.indices[i]] + m.positions[m.indices[i + 1]] + m.positions[m.indices[i + 2]]) / 3;
                // The drawn triangle is the collider's triangle: its centre lies on the sampled surface.
                Assert.InRange(mid.Y - field.sampleHeight(mid.X, mid.Z), -1e-3f, 1e-3f);
            }
        }
        // The chunk size is refused for itself, even on the 10 by 7 field, which could not fill
        // such a chunk.
        Assert.Throws<ArgumentOutOfRangeException>(() => TerrainMesher.buildChunks(field, TerrainMesher.MAX_CHUNK_CELLS + 1, new TerrainPalette()));
    }

    [Theory]
    [InlineData(129, 129, 32)]
    [InlineData(12, 9, 5)]   // odd chunk sides: the last point of a side is always kept
    public void aFarChunkKeepsItsRimAndHangsACurtainBelowEveryPointOfTheDetailedRim(int nx, int nz, int chunkCells)
    {
        var h = new float[nx, nz];
        // Bumpy enough that a straight coarse edge leaves the detailed rim above and below it.
        for (int x = 0; x < nx; x++) for (int z = 0; z < nz; z++) h[x, z] = MathF.Sin(x * 1.3f) * 2 + MathF.Cos(z * 0.9f) * 1.5f;
        var field = new HeightField(h, 2f, new Vector3(-10, 1, 5));

        var detailed = TerrainMesher.buildChunks(field, chunkCells, new TerrainPalette());
        // Same field and chunk size as the detailed set, so far[c] and detailed[c] cover the same
        // ground.
        var far = TerrainMesher.buildChunks(field, chunkCells, new TerrainPalette(), step: 2);

        Assert.Equal(detailed.Count, far.Count);
        int surface = 0;
        for (int c = 0; c < far.Count; c++)
        {
            var m = far[c];
            var centre = detailed[c].bounds.center;
            // The lowest height at each x and z. A curtain's bottom vertex shares x and z with the
            // rim vertex above it, so on the rim this holds the curtain's bottom. Points the far
            // chunk dropped have no entry.
            var lowest = new Dictionary<(float, float), float>();
            foreach (var p in m.positions)
                lowest[(p.X, p.Z)] = lowest.TryGetValue((p.X, p.Z), out float y) ? MathF.Min(y, p.Y) : p.Y;
            for (int i = 0; i < m.indices.Length; i += 3)
            {
                Vector3 a = m.positions[m.indices[i]], b = m.positions[m.indices[i + 1]], d = m.positions[m.indices[i + 2]];
                var n = Vector3.Cross(b - a, d - a);
                // Curtain triangles are vertical, so their normal has almost no Y. The threshold
                // scales with the normal's length, so triangle size does not matter.
                if (MathF.Abs(n.Y) > 1e-4f * n.Length())
                {
                    Assert.True(n.Y > 0, "a far terrain triangle faces down");
                    surface++;
                    continue;
                }
                // A curtain: it faces away from its chunk, toward the neighbour it closes the gap to.
                Assert.True(Vector3.Dot(n, (a + b + d) / 3 - centre) > 0, $"the curtain at {a} faces into its chunk");
            }
            // Every point of the detailed rim lies on or above the curtain's straight bottom edge between the far
            // chunk's rim points either side of it.
            var (min, max) = (detailed[c].bounds.min, detailed[c].bounds.max);
            foreach (var p in detailed[c].positions)
            {
                bool onX = MathF.Abs(p.X - min.X) < 1e-3f || MathF.Abs(p.X - max.X) < 1e-3f;
                bool onZ = MathF.Abs(p.Z - min.Z) < 1e-3f || MathF.Abs(p.Z - max.Z) < 1e-3f;
                if (!onX && !onZ) continue;
                // One 2 m cell along the rim. Corners lie on both edges, but they are kept points
                // and never reach the use of this step.
                var along = onZ ? new Vector2(2f, 0) : new Vector2(0, 2f);
                var here = new Vector2(p.X, p.Z);
                if (lowest.TryGetValue((p.X, p.Z), out float bottom)) { Assert.True(bottom < p.Y, $"no curtain under the rim point {p}"); continue; }
                // A dropped point lies midway between two kept ones, so the straight bottom edge
                // there is their average: bottoms of -1 and -3 give -2. A missing neighbour throws
                // and fails the test too.
                float before = lowest[(here.X - along.X, here.Y - along.Y)], after = lowest[(here.X + along.X, here.Y + along.Y)];
                Assert.True((before + after) / 2 < p.Y, $"the detailed rim at {p} dips below the far chunk's curtain");
            }
        }
        // Curtains are not counted. Large chunks come down to a quarter, but odd sides save less:
        // 5 cells become 3. The 12 by 9 field goes from 176 triangles to 70, just under the limit
        // of 70.4.
        Assert.True(surface < detailed.Sum(m => m.triangleCount) * 0.4f, "the far ground saves most of the triangles");
    }

    [Fact]
    public void theSameRecipeGrowsTheSameLand()
    {
        var a = TerrainGenerator.generate(hilly);
        var b = TerrainGenerator.generate(hilly);
        var other = TerrainGenerator.generate(hilly with { seed = 6 });
        // Cast flattens the two-dimensional arrays, so the heights are compared one by one in
        // order.
        Assert.Equal(a.heights.Cast<float>(), b.heights.Cast<float>());
        Assert.NotEqual(a.heights.Cast<float>(), other.heights.Cast<float>());
    }
}
