/*
 * Checks the pictures that the level manager's mapPictures makes of the maps, first by their
 * colours and then by when the kept PNG is replaced. The first test counts matching pixels with
 * count and near, so it asks for a minimum amount of a colour and not for an exact image. The
 * second works on its own copy of the content and its own data folder, and reads from the file's
 * name and write time whether a picture was drawn again.
 */
using Engine;

namespace Game.Tests.Levels;

/// <summary>The map page's pictures, drawn from the maps themselves and kept in the data folder.</summary>
public class MapPictureTests
{
    static int count(Texture t, Func<Color, bool> match) => t.pixels!.Count(match);
    /// <summary>
    /// Compares red, green and blue one by one and ignores alpha; the default 0.06 is about 15
    /// steps of 255.
    /// </summary>
    static bool near(Color a, Color b, float by = 0.06f) => MathF.Abs(a.r - b.r) < by && MathF.Abs(a.g - b.g) < by && MathF.Abs(a.b - b.b) < by;

    [Fact]
    public void eachMapIsDrawnFromAboveInItsOwnColoursWithItsRoads()
    {
        using var game = new TestGame();
        var levels = game.game.levelManager!;
        // With the variable unset this is an empty string and no picture is written out for
        // viewing.
        string keep = Environment.GetEnvironmentVariable("VEXAMOND_KEEP_SHOTS") ?? "";
        var pictures = levels.mapsList.ToDictionary(m => m.mapID, m => levels.mapPictures!.pictureOf(m.content!));
        foreach (var (id, p) in pictures)
        {
            Assert.Equal((MapPicture.SIZE, MapPicture.SIZE), (p.width, p.height));
            if (keep.Length > 0) ImageFile.savePng(Path.Combine(keep, $"picture-{id}.png"), p.width, p.height, p.pixels!);
        }
        // The city's grid of asphalt, the harbour's water, the desert's sand, the resort's snow.
        Assert.True(count(pictures[LevelData.Maps.MAP_001], c => near(c, RoadMesher.asphalt)) > 3000, "the city's streets should show");
        var water = MapColours.of("#2D6C8C");
        // The wider 0.12 lets shaded water count: #2D6C8C has a red of 0.18, so reds from about
        // 0.06 to 0.30 match.
        Assert.True(count(pictures[LevelData.Maps.MAP_002], c => near(c, water, 0.12f)) > 10000, "the harbour's basin should show");
        Assert.True(count(pictures[LevelData.Maps.MAP_004], c => c.r > 0.6f && c.g > 0.5f && c.b < 0.55f) > 20000, "the desert should be sand");
        Assert.True(count(pictures[LevelData.Maps.MAP_005], c => c.r > 0.7f && c.g > 0.75f && c.b > 0.8f) > 20000, "the resort should be snow");
    }

    [Fact]
    public void aPictureIsKeptInTheDataFolderAndDrawnAgainOnlyWhenItsMapChanges()
    {
        using var content = new TestContent();
        string dataDir = Directory.CreateTempSubdirectory("vexamond-pictures-").FullName;
        try
        {
            using var game = new TestGame(g => GameScene.compose(g.scene, content.folder, keepLogs: true), dataDir);
            var levels = game.game.levelManager!;
            var map = levels.mapsList[0].content!;
            levels.mapPictures!.pictureOf(map);
            var kept = Directory.GetFiles(levels.mapPictures.folder, "MAP_001-*.png").Single();
            var written = File.GetLastWriteTimeUtc(kept);

            // Another start reads the kept picture instead of drawing it.
            var again = new MapPictures(content.folder, dataDir, game.scene.system<PropKinds>()).pictureOf(map);
            Assert.Equal(written, File.GetLastWriteTimeUtc(kept));
            Assert.Equal(MapPicture.SIZE, again.width);

            // Only the name changes, and the map object passed below is still the one loaded
            // before the edit, so the difference has to come from the file in the content folder.
            content.edit("MAP_001", json => json["name"] = "Downtown at night");
            new MapPictures(content.folder, dataDir, game.scene.system<PropKinds>()).pictureOf(map);
            // Single also proves that the outdated picture was removed, since two matching files
            // would make it throw.
            var now = Directory.GetFiles(levels.mapPictures.folder, "MAP_001-*.png").Single();
            Assert.NotEqual(kept, now);
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }
}
