using System.Numerics;
using Engine;

namespace Game.Tests.Hud;

/// <summary>The mini-map on MAP_001: painted from the map's own roads and buildings, turned with the car, the target where it lies from the car.</summary>
public class MiniMapTests
{
    static Color pixelAt(MiniMapPicture picture, Vector2 world)
    {
        var uv = picture.uv(new Vector3(world.X, 0, world.Y));
        int x = (int)(uv.X * MiniMapPictures.PIXELS), y = (int)(uv.Y * MiniMapPictures.PIXELS);
        return picture.texture.pixels![y * MiniMapPictures.PIXELS + x];
    }

    static bool near(Color c, byte r, byte g, byte b) =>
        MathF.Abs(c.r * 255 - r) < 12 && MathF.Abs(c.g * 255 - g) < 12 && MathF.Abs(c.b * 255 - b) < 12;

    [Fact]
    public void thePictureShowsTheMapsRoadsLightAndItsBuildingsDark()
    {
        using var g = new LevelGame();
        g.start(GamePlayModes.Mode.FREE_WORLD);
        var picture = g.game.scene.findFirst<UI_MiniMap>()!.picture!;
        var map = Management.Instance.game!.mapWorldManager!.currentWorld!.content;
        var onRoad = map.roads.Select(r => r.points[r.points.Count / 2].vector).ToList();
        Assert.All(onRoad, p => Assert.True(near(pixelAt(picture, p), 226, 228, 234), $"road at {p} painted {pixelAt(picture, p)}"));
        // Buildings: the blocks and the tall props, where no road passes over their middle.
        var roads = map.roads.Select(r => (stations: Spline.catmullRom(r.points.Select(p => p.vector).ToList(), r.loop, MathF.Max(1f, r.step)), r.width)).ToList();
        bool clear(Vector2 p) => roads.All(r => r.stations.All(s => Vector2.Distance(s, p) > r.width / 2 + 3));
        var buildings = map.blocks.Select(b => b.at.vector)
            .Concat(map.props.Where(p => p.size is { y: >= 2.5f }).Select(p => p.at.vector))
            .Where(clear).Take(8).ToList();
        Assert.NotEmpty(buildings);
        Assert.All(buildings, p => Assert.True(near(pixelAt(picture, p), 78, 84, 98), $"building at {p} painted {pixelAt(picture, p)}"));
    }

    [Theory]
    [InlineData(40f, 0f)]
    [InlineData(0f, 500f)]
    [InlineData(-60f, -30f)]
    public void theTargetLiesWhereItIsFromTheCarWithTheCarPointingUp(float ahead, float right)
    {
        using var g = new LevelGame();
        // Turned off the map's axes, so a picture not turned with the car would put the target elsewhere.
        g.start(GamePlayModes.Mode.FREE_WORLD, new Vector3(-38, 0, 12), 60);
        var miniMap = g.game.scene.findFirst<UI_MiniMap>()!;
        var car = g.car.node;
        var f = Vector3.Normalize(car.forward with { Y = 0 });
        var goal = g.game.scene.createNode("Goal");
        goal.position = car.position + f * ahead + new Vector3(f.Z, 0, -f.X) * right;
        var gps = g.gamePlay.gpsManager!;
        if (!gps.isActive) g.gamePlay.useGamePlayManager(gps);
        gps.startGps(goal);
        g.game.host.runFrames(2);

        var frame = miniMap.node.getComponent<Widget>()!;
        float scale = frame.screenRect.width / MiniMapBuilder.SIZE;
        float radius = miniMap.map!.size.X * 0.5f * scale;
        float rim = radius - (miniMap.target!.size.X * 0.5f + 3) * scale;
        var offset = miniMap.target.screenCenter - frame.screenCenter;
        // Screen y grows downwards: ahead is up, right is right; further than the view reaches, on the rim.
        var expected = new Vector2(right, -ahead) * (radius / miniMap.viewRadius);
        if (expected.Length() > rim) expected = Vector2.Normalize(expected) * rim;
        Assert.True(Vector2.Distance(offset, expected) < 3 * scale, $"target drawn at {offset}, expected {expected}");
    }
}
