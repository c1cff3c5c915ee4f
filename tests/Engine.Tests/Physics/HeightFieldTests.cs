using System.Numerics;

namespace Engine.Tests.Physics;

public class HeightFieldTests
{
    // 3 x 3 samples, 2 m cells, origin (10, 1, 20): heights chosen so the two triangles of a cell differ.
    static HeightField field() => new(new float[,] { { 0, 2, 0 }, { 4, 0, 6 }, { 0, 0, 0 } }, 2f, new Vector3(10, 1, 20));

    [Theory]
    [InlineData(10f, 20f, 1f)]          // sample (0,0)
    [InlineData(12f, 20f, 5f)]          // sample (1,0)
    [InlineData(10f, 22f, 3f)]          // sample (0,1)
    [InlineData(11f, 20f, 3f)]          // halfway along the first edge
    [InlineData(11f, 21f, 4f)]          // on the cell's diagonal: mean of (1,0) and (0,1)
    [InlineData(10.5f, 20.5f, 2.5f)]    // first triangle: 0 + 0.25*4 + 0.25*2, +1
    [InlineData(11.5f, 21.5f, 2.5f)]    // second triangle: 0 + 0.25*(2-0) + 0.25*(4-0), +1
    [InlineData(0f, 0f, 1f)]            // outside: the nearest edge sample
    [InlineData(50f, 50f, 1f)]
    public void heightsFollowTheTwoTrianglesOfEachCell(float x, float z, float expected)
    {
        Assert.Equal(expected, field().sampleHeight(x, z), 4);
    }

    [Fact]
    public void theNormalLeansAwayFromTheUphillSide()
    {
        var f = field();

        var n = f.sampleNormal(10.5f, 20.5f);   // rises 4 m over 2 m in x and 2 m in z

        Assert.Equal(1f, n.Length(), 4);
        Assert.Equal(Vector3.Normalize(new Vector3(-4, 2, -2)), n);
        Assert.Equal(new Vector3(0, 1, 0), new HeightField(new float[2, 2], 1f).sampleNormal(0.3f, 0.6f));
    }
}
