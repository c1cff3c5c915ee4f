using Engine;

namespace Game;

/// <summary>
/// The maker's links in use (the children of <see cref="socialItemsParent"/>, in child order) with whether each has
/// been collected (a link that opens nothing in this build is left out of the list), and the reminder to rate the game: from the second launch on, at every
/// <see cref="rateEveryHomeClicks"/>th press of a home button in a run, until the game has been rated. A build in
/// which rating opens nothing (a store page on a desktop) does not ask.
/// </summary>
public class SocialManager : GameManager
{
    public Node? socialItemsParent;
    public List<SocialItem> socialItemsList = new();
    public int rateEveryHomeClicks = 10;

    public override void setUpInitials()
    {
        setUpItems();
        UI_Menu.onUIMenuOpened += menuOpned;
    }

    public void setUpItems()
    {
        socialItemsList = new List<SocialItem>();
        if (socialItemsParent == null) return;
        foreach (var child in socialItemsParent.children)
        {
            var item = child.getComponent<SocialItem>();
            if (item == null) continue;
            if (!item.isInUse)
            {
                log("Developer decided not to use this social item: " + item);
                continue;
            }
            item.setUpFromDatabase();
            if (!AppInfo.Instance.opensSomething(item.socialItemType))
            {
                // A store page on a desktop, say: a row whose button opened nothing would only puzzle the player.
                log("Opens nothing on this platform, left out of the list: " + item.socialItemType);
                item.isShowInGridUI = false;
            }
            socialItemsList.Add(item);
        }
    }

    public SocialItem? getSocialItem(SocialData.SocialItems socialItemType)
    {
        foreach (var item in socialItemsList)
            if (item.socialItemType == socialItemType) return item;
        log("NULL social item: " + socialItemType + ". Please check social item list, add the social item to list");
        return null;
    }

    public void menuOpned(UI_Menus.Menu uiMenuType)
    {
        if (uiMenuType != UI_Menus.Menu.HOME) return;
        var analytics = DataCenter.Instance.appAnalyticsData;
        int homeClicks = analytics.getCountNotPersistent(AppAnalyticsData.CountsNotPersistent.HOME_CLICK);
        int launches = analytics.getCountUniversal(AppAnalyticsData.CountsUniversal.APP_OPEN);
        if (homeClicks <= 0 || homeClicks % rateEveryHomeClicks != 0 || launches <= 1) return;
        var rate = getSocialItem(SocialData.SocialItems.RATE);
        if (rate == null || rate.isClicked || !AppInfo.Instance.opensSomething(SocialData.SocialItems.RATE)) return;
        UI_MainManager.Instance.uiPopUpManager?.setPopUp(UI_PopUps.PopUp.RATE);
    }
}
