using Engine;
using static Game.SocialData.SocialItems;

namespace Game.Tests.Economy;

/// <summary>
/// The maker's links in the more-credits pop-up, pressed by their buttons on the real game: each opens its address and
/// pays once, even across a restart; and the reminder to rate the game, on its schedule, until the game is rated.
/// </summary>
public class SocialItemTests
{
    static UI_PopUp_MoreGoods moreGoods(TestGame game) => (UI_PopUp_MoreGoods)game.ui.uiPopUpManager!.getUIPopUp(UI_PopUps.PopUp.MORE_GOODS)!;

    static UI_SocialItem_Template row(TestGame game, SocialData.SocialItems item) =>
        moreGoods(game).node.findDescendant(EnumNames<SocialData.SocialItems>.of(item))!.getComponent<UI_SocialItem_Template>()!;

    static void press(TestGame game, SocialData.SocialItems item)
    {
        game.ui.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.MORE_GOODS);
        game.host.click(row(game, item).btnGo!.node);
    }

    [Fact]
    public void aLinkPressedOpensItsAddressPaysOnceAndShowsCollectedEvenAfterARestart()
    {
        using var folder = new SaveFolder();
        int paid;
        using (var game = new TestGame(folder.path))
        {
            game.host.runFrame();
            var facebook = game.game.socialManager!.getSocialItem(FACEBOOK_PAGE)!;
            int before = game.data.gameData.totalMoney;

            press(game, FACEBOOK_PAGE);

            Assert.Equal([AppInfo.Instance.URL_FACEBOOK], game.scene.platform.openedUrls);
            Assert.Equal(before + facebook.rewardMoney, game.data.gameData.totalMoney);
            var shown = row(game, FACEBOOK_PAGE);
            Assert.Equal(UI_SocialItem_Template.COLLECTED, shown.lblRewardMoney!.text);
            Assert.True(shown.spriteTick!.activeSelf && !shown.spriteMoney!.activeSelf && !shown.btnGo!.node.activeSelf);
            // Another row is untouched.
            Assert.True(row(game, TWITTER).btnGo!.node.activeSelf);
            // The same link followed again (from code: its button is gone) opens it and pays nothing.
            facebook.giveReward();
            Assert.Equal(2, game.scene.platform.openedUrls.Count);
            paid = game.data.gameData.totalMoney;
            Assert.Equal(before + facebook.rewardMoney, paid);
        }
        using (var game = new TestGame(folder.path))
        {
            game.host.runFrame();
            Assert.Equal(paid, game.data.gameData.totalMoney);
            game.ui.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.MORE_GOODS);
            Assert.Equal(UI_SocialItem_Template.COLLECTED, row(game, FACEBOOK_PAGE).lblRewardMoney!.text);
            game.game.socialManager!.getSocialItem(FACEBOOK_PAGE)!.giveReward();
            Assert.Equal(paid, game.data.gameData.totalMoney);
        }
    }

    [Fact]
    public void everyAddressAListOffersIsAWebAddress()
    {
        using var game = new TestGame(platform: RuntimePlatform.ANDROID);
        game.host.runFrame();
        foreach (var item in game.game.socialManager!.socialItemsList.Where(i => i.isShowInGridUI)) item.giveReward();

        Assert.NotEmpty(game.scene.platform.openedUrls);
        Assert.All(game.scene.platform.openedUrls, u => Assert.Matches("^https?://", u));
    }

    /// <summary>
    /// <paramref name="homePresses"/> presses of a home button (what the results page's home button does) in this run;
    /// whether the last one brought the rating prompt. An earlier one that brought it fails the test.
    /// </summary>
    static bool rateAskedAfter(TestGame game, int homePresses)
    {
        bool asked = false;
        UI_PopUp.onUIPopUpOpened += p => asked |= p == UI_PopUps.PopUp.RATE;
        // Today's gift, offered at launch, is put aside first.
        game.ui.uiPopUpManager!.closeCurrentPopUp();
        for (int i = 0; i < homePresses; i++)
        {
            asked = false;
            BtnMenu.open(UI_Menus.Menu.SETTINGS);
            BtnMenu.open(UI_Menus.Menu.HOME);
            game.host.runFrame();
            if (asked && i < homePresses - 1) Assert.Fail("asked to rate after " + (i + 1) + " presses");
            if (i < homePresses - 1) game.ui.uiPopUpManager.closeCurrentPopUp();
        }
        return asked;
    }

    [Fact]
    public void theRatingIsAskedForFromTheSecondLaunchAtEveryTenthHomePressUntilRated()
    {
        using var folder = new SaveFolder();
        using (var first = new TestGame(folder.path, RuntimePlatform.ANDROID))
        {
            first.host.runFrame();
            Assert.False(rateAskedAfter(first, 10), "the first launch does not ask");
            first.data.save();
        }
        using var game = new TestGame(folder.path, RuntimePlatform.ANDROID);
        game.host.runFrame();
        Assert.True(rateAskedAfter(game, 10));
        int before = game.data.gameData.totalMoney;

        game.host.click(game.ui.uiPopUpManager!.getUIPopUp(UI_PopUps.PopUp.RATE)!.node.findDescendant("BtnRate")!);

        Assert.Equal(before + game.game.socialManager!.getSocialItem(RATE)!.rewardMoney, game.data.gameData.totalMoney);
        Assert.False(game.ui.uiPopUpManager.getUIPopUp(UI_PopUps.PopUp.RATE)!.node.activeSelf);
        Assert.Contains(game.scene.platform.openedUrls, u => u.Contains("play.google.com"));
        Assert.False(rateAskedAfter(game, 10), "rated: never asked again");
    }

    [Fact]
    public void aDesktopBuildWithNoStorePageNeverAsksToRate()
    {
        using var folder = new SaveFolder();
        using (var first = new TestGame(folder.path)) first.data.save();
        using var game = new TestGame(folder.path);
        game.host.runFrame();
        Assert.False(rateAskedAfter(game, 10));
    }
}
