using Engine;
using Game.Tests.Flow;

namespace Game.Tests.Persistence;

/// <summary>
/// One backup per day of play, the newest three kept; when progress is lost at start the newest backup is offered,
/// and restoring it brings that day's save back while the damaged file stays beside it.
/// </summary>
public sealed class SaveBackupTests : IDisposable
{
    readonly SaveFolder folder = new();
    static readonly DateTime firstDay = new(2026, 12, 20);

    public void Dispose() => folder.Dispose();

    /// <summary>Starts the game on <paramref name="day"/>, lets it play, and quits with a save.</summary>
    void playOn(DateTime day, Action<DataCenter> play)
    {
        using var game = TestGame.withDataCenter(folder.path, load: false);
        game.scene.system<SceneSaveStore>().today = day;
        game.data.setUp();
        play(game.data);
        game.data.save();
    }

    static int moneyIn(string file) => int.Parse(SaveFolder.readEntries(file)["KeyTotalMoney_GameData"].value);

    [Fact]
    public void eachDayOfPlayLeavesABackupOfTheSaveItStartedFromAndTheNewestThreeAreKept()
    {
        for (int d = 0; d < 5; d++) playOn(firstDay.AddDays(d), c => c.gameData.totalMoney = 100 * (d + 1));
        playOn(firstDay.AddDays(4), c => c.gameData.totalMoney = 999); // a second start on the same day makes none

        var backups = SaveBackups.list(folder.saveFile);

        Assert.Equal([firstDay.AddDays(4), firstDay.AddDays(3), firstDay.AddDays(2)], backups.Select(b => b.day));
        // Each holds the save as the day began: the money of the day before.
        Assert.Equal([400, 300, 200], backups.Select(b => moneyIn(b.path)));
        Assert.Equal(999, moneyIn(folder.saveFile));
    }

    [Fact]
    public void aDamagedSaveOffersTheNewestBackupAndRestoringItBringsThatDayBack()
    {
        playOn(firstDay, c => c.gameData.totalMoney = 100);
        playOn(firstDay.AddDays(1), c => c.gameData.totalMoney = 500);
        KnownSave.sql(folder.saveFile, "UPDATE entries SET value = 7 WHERE key = 'KeyTotalMoney_GameData'");

        using (var game = TestGame.withDataCenter(folder.path, load: false))
        {
            var saves = game.scene.system<SceneSaveStore>();
            saves.today = firstDay.AddDays(2);
            game.data.setUp();
            Assert.Equal(0, game.data.gameData.totalMoney);
            Assert.Equal(firstDay.AddDays(1), saves.offeredBackup?.day);
            Assert.Contains("A backup of your progress from 21 December 2026 can be restored instead.", game.data.saveProblem);
            Assert.DoesNotContain(saves.backups, b => b.day == firstDay.AddDays(2)); // a damaged file is no backup

            game.data.restoreBackup(saves.offeredBackup!.Value.path);

            Assert.Equal(100, game.data.gameData.totalMoney);
            Assert.Null(game.data.saveProblem);
            game.data.save();
        }

        Assert.Equal(100, moneyIn(folder.saveFile));
        // Nothing was deleted: the file as the game found it, and the one the backup replaced, are both kept.
        var damaged = Assert.Single(Directory.GetFiles(folder.path, "save.db.damaged-*"), f => !f.EndsWith("-wal"));
        Assert.Equal("7", SaveFolder.readEntries(damaged)["KeyTotalMoney_GameData"].value);
        Assert.Single(Directory.GetFiles(folder.path, "save.db.replaced-*"));
    }

    [Fact]
    public void theWholeGameOpensTheBackupOfferAndItsButtonRestoresTheBackup()
    {
        playOn(DateTime.Now.Date.AddDays(-2), c => c.gameData.totalMoney = 2_500);
        playOn(DateTime.Now.Date.AddDays(-1), c => c.gameData.totalMoney = 9_000);
        KnownSave.sql(folder.saveFile, "UPDATE entries SET value = 'lost' WHERE key = 'KeyTotalMoney_GameData'");
        const string POP_UP = "Game/UI/PopUps/PopUp_SAVE_BACKUP/Container/Card/";

        using var f = new TestGame(folder.path);
        f.host.runFrames(2);
        var popUp = f.ui.uiPopUpManager!.getUIPopUp(UI_PopUps.PopUp.SAVE_BACKUP)!;
        Assert.True(popUp.node.activeInHierarchy, "the backup offer did not open");
        Assert.Contains("total money", ((UI_PopUp_SaveBackup)popUp).lblText!.text);

        f.host.click(POP_UP + "BtnRestore");

        Assert.Equal(2_500, DataCenter.Instance.gameData.totalMoney);
        Assert.False(popUp.node.activeSelf);
        Assert.Equal(UI_Menus.Menu.HOME, f.ui.uiMenuManager!.currentMenu);
    }
}
