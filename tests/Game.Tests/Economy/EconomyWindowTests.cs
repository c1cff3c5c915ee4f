using Engine;
using Game.Tests.Menus;

namespace Game.Tests.Economy;

/// <summary>The store and rewards pages, the daily-gift, more-credits and rating pop-ups and a payment's banner, in a real window.</summary>
[Collection(InProcessWindow.NAME)]
public class EconomyWindowTests
{
    static UI_MainManager ui => UI_MainManager.Instance;

    static Action<UI_Menu> popUp(UI_PopUps.PopUp kind) => _ => ui.uiPopUpManager!.setPopUp(kind);

    static void noPopUp(UI_Menu _) => ui.uiPopUpManager!.closeCurrentPopUp();

    static readonly (UI_Menus.Menu page, string name, Action<UI_Menu>? prepare)[] shots =
    [
        (UI_Menus.Menu.STORE, "store", null),
        (UI_Menus.Menu.REWARDS, "rewards", noPopUp),
        (UI_Menus.Menu.HOME, "daily-gifts", popUp(UI_PopUps.PopUp.DAILY_GIFTS)),
        (UI_Menus.Menu.HOME, "more-credits", popUp(UI_PopUps.PopUp.MORE_GOODS)),
        (UI_Menus.Menu.HOME, "rate", popUp(UI_PopUps.PopUp.RATE)),
        (UI_Menus.Menu.HOME, "gift-claimed", _ => claimToday()),
    ];

    /// <summary>Today's gift claimed through its button, so the banner and the count-up show.</summary>
    static void claimToday()
    {
        ui.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.DAILY_GIFTS);
        var gifts = Management.Instance.game!.dailyGiftManager!;
        gifts.dailyGiftsList.Find(g => g.giftState == DailyGift.GiftState.TODAY)?.giveReward();
    }

    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void theEconomyPagesAndPopUpsDraw(int width, int height)
    {
        using var folder = new SaveFolder();
        using var game = new TestGame(folder.path, development: true);
        DataCenter.Instance.gameData.totalMoney = 180_000;
        var tour = game.scene.createNode("Tour").addComponent(new PageTour { folder = folder.path });
        foreach (var (page, name, prepare) in shots)
        {
            tour.steps.Add(new PageTour.Step($"{name}-{width}x{height}.png", page, 1f, prepare));
            tour.steps.Add(new PageTour.Step($"{name}-{width}x{height}-150.png", page, 1.5f, prepare));
        }

        int code = GameLauncher.window(game.scene, new WindowOptions { width = width, height = height, maxFrames = tour.framesNeeded }).run();

        Assert.Equal(0, code);
        Assert.DoesNotContain(game.lines, l => l.Contains("ERROR"));
        Assert.Equal(tour.steps.Count, tour.taken.Count);
        string keep = Environment.GetEnvironmentVariable("VEXAMOND_KEEP_SHOTS") ?? "";
        foreach (var shot in tour.taken)
        {
            var frame = Screenshot.load(shot);
            Assert.False(frame.isBlank, shot);
            if (keep.Length > 0) File.Copy(shot, Path.Combine(keep, Path.GetFileName(shot)), true);
        }
    }
}
