using System.Numerics;
using Engine;
using Game.Tests.Menus;

namespace Game.Tests.Economy;

/// <summary>The store and rewards pages, the daily-gift, more-credits and rating pop-ups, a payment's banner, and today's chest in the world, in a real window.</summary>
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
        PageTour.shoot(game, folder.path, width, height, shots);
    }

    /// <summary>Starts a free drive on the second frame and puts the car a few metres short of today's chest and beside its line, so the chest shows past the car.</summary>
    sealed class ToTheChest : Component
    {
        int frames;

        public override void onFrame()
        {
            if (++frames == 2) Management.Instance.game!.gameStartManager!.startGame(GamePlayModes.Mode.FREE_WORLD);
            if (frames != 4) return;
            var chest = ((TodayMission_FindChest)Management.Instance.gamePlay!.todayMissionManager!.currentTodayMission!).todayMissionCollectionObject!;
            var world = Management.Instance.game!.mapWorldManager!.currentWorld!;
            var at = chest.position + new Vector3(-3.5f, 0, -13);
            var spot = scene.createNode("Short of the chest");
            spot.setPositionAndRotation(at with { Y = world.heightAt(at.X, at.Z) }, Quaternion.Identity);
            Management.Instance.game.vehicleManagerAdapter!.positionVehicle(spot, spot);
        }
    }

    [WindowFact]
    public void todaysChestStandsInTheWorldWithItsDisplayPart()
    {
        using var folder = new SaveFolder();
        using var game = new TestGame(folder.path);
        game.scene.createNode("To the chest").addComponent<ToTheChest>();

        Hud.HudShot.take(game, folder.path, "chest-1280x720.png", 1280, 720, 150);

        var part = (UI_GamePlay_TodayMission)ui.uiGamePlayManager!.getUIGamePlayPart(UI_GamePlays.Part.TODAY_MISSION)!;
        Assert.True(part.card!.activeInHierarchy);
    }
}
