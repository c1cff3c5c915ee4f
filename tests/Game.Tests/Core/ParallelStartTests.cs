/*
 * Each test works on its own copy of the shipped content, damages files in it and composes a game
 * from that copy. For a single broken file, the expected error comes from reading or checking it
 * alone, so the tests compare the two reports and need not repeat the wording. The later tests add
 * a save folder that outlives several starts, to see what a failed start leaves behind for the
 * next one. There a damaged file is replaced by the shipped one before the start that has to
 * succeed.
 */
namespace Game.Tests.Core;

/// <summary>
/// The start reads the content files and opens the save on worker threads while it builds the game: what it reports
/// is what a start reading everything in turn reports, and a start that stops on a broken file moves no save aside.
/// </summary>
public sealed class ParallelStartTests : IDisposable
{
    /// <summary>
    /// A private copy lets a test break files without disturbing the shipped content that other
    /// tests read.
    /// </summary>
    readonly string content = Directory.CreateTempSubdirectory("ahead-content-").FullName;

    public ParallelStartTests()
    {
        foreach (var file in Directory.EnumerateFiles(TestGame.content.path, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(content, Path.GetRelativePath(TestGame.content.path, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public void Dispose() => Directory.Delete(content, true);

    /// <summary>Gives the file's top-level object a property no record has: the reader refuses it.</summary>
    void breakFile(string file)
    {
        string path = Path.Combine(content, file);
        string text = File.ReadAllText(path);
        int brace = text.IndexOf('{');
        // Inserts right after the first brace, so {"a":1} becomes {"strayEntry": 1,"a":1}. The
        // inserted text ends in a comma, so it counts on the object already having a property.
        File.WriteAllText(path, text[..(brace + 1)] + "\"strayEntry\": 1," + text[(brace + 1)..]);
    }

    /// <summary>
    /// The composition runs while the TestGame is being constructed, so a broken file surfaces as
    /// an exception from this call.
    /// </summary>
    TestGame compose(string? dataDir = null) => new(game => GameScene.compose(game.scene, new ContentFolder(content)), dataDir);

    [Theory]
    [InlineData("app.json")]
    [InlineData("modes.json")]
    [InlineData("economy.json")]
    [InlineData("cars.json")]
    [InlineData("help.json")]
    [InlineData("settings.json")]
    [InlineData("maps/MAP_003.json")]
    [InlineData("ads.json")]
    public void aFileBrokenOnTheWorkerStopsTheStartWithTheMessageOfReadingItAlone(string file)
    {
        // Makes sure that the file really is among the start's content reads, so a row cannot pass
        // for a file that is read elsewhere.
        Assert.Contains(GameScene.contentReads(new ContentFolder(content)), r => r.fileName == file);
        breakFile(file);
        var read = GameScene.contentReads(new ContentFolder(content)).Single(r => r.fileName == file);
        var alone = Assert.Throws<ContentException>(() => read.readFrom(new ContentFolder(content)));

        var e = Assert.Throws<ContentException>(() => compose());

        Assert.Equal(file, e.file);
        Assert.Contains("strayEntry", e.entry);
        Assert.Equal(alone.problem, e.problem);
    }

    [Fact]
    public void aRuleBrokenInAFileCheckedOnTheWorkerStopsTheStartWithTheMessageOfCheckingItAlone()
    {
        string path = Path.Combine(content, ModesContent.FILE);
        // Misspelling a key leaves the JSON well formed, so the failure comes from the content's
        // own check and not from parsing. If the key were not found, the file would stay intact
        // and the next assertion would fail.
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"LEVEL_CAR_BUILD\":", "\"LEVEL_CAR_BUIDL\":"));
        var alone = Assert.Throws<ContentException>(() => ModesContent.load(new ContentFolder(content)));

        var e = Assert.Throws<ContentException>(() => compose());

        Assert.Contains("LEVEL_CAR_BUIDL", e.Message);
        Assert.Equal(alone.Message, e.Message);
    }

    [Fact]
    public void ofTwoBrokenFilesTheStartReportsTheOneItReadsFirstWhicheverTheWorkerReachedFirst()
    {
        // Both files are broken, and the expected one is not the first broken here: the report
        // follows the start's reading order.
        breakFile("ads.json");
        breakFile("economy.json");

        var e = Assert.Throws<ContentException>(() => compose());

        Assert.Equal("economy.json", e.file);
    }

    [Fact]
    public void aDamagedSaveIsLeftAsItIsByAStartThatStopsAndTheNextStartKeepsItAsideAndSaysSo()
    {
        using var folder = new SaveFolder();
        File.WriteAllText(folder.saveFile, "not a database");
        breakFile("cars.json");

        Assert.Throws<ContentException>(() => compose(folder.path));

        // Comparing the text proves that the failed start neither replaced nor rewrote the
        // unreadable save.
        Assert.Equal("not a database", File.ReadAllText(folder.saveFile));
        Assert.Empty(Directory.GetFiles(folder.path, "save.db.damaged-*"));

        // Only the content is mended. The damaged save stays in the folder, so this start is the
        // one that has to deal with it.
        File.Copy(Path.Combine(TestGame.content.path, CarCatalogue.FILE_NAME), Path.Combine(content, CarCatalogue.FILE_NAME), overwrite: true);
        using var game = compose(folder.path);
        game.host.runFrame();
        Assert.Single(Directory.GetFiles(folder.path, "save.db.damaged-*"));
        Assert.Equal("Saved progress could not be read", game.ui.uiNotificationManager!.notificationGeneral!.lblHeadline!.text);
    }

    [Fact]
    public void theSaveOpenedAheadIsTheOneTheGamePlaysOnAndAStartThatStopsLeavesItClosed()
    {
        using var folder = new SaveFolder();
        using (var first = new TestGame(folder.path))
        {
            first.data.gameData.totalMoney = 4_321;
            // Quitting comes before the dispose, and the amount must be in the file by then: the
            // last start reads 4,321 back.
            first.scene.appQuitting();
        }

        breakFile("ads.json");
        Assert.Throws<ContentException>(() => compose(folder.path));
        // A connection left open would keep the write-ahead log beside the file; the last close folds it back.
        Assert.False(File.Exists(folder.saveFile + "-wal"));

        File.Copy(Path.Combine(TestGame.content.path, AdsContent.FILE), Path.Combine(content, AdsContent.FILE), overwrite: true);
        using var game = compose(folder.path);
        Assert.Equal(4_321, game.data.gameData.totalMoney);
        Assert.Null(game.data.saveProblem);
    }
}
