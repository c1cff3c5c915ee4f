namespace Game;

/// <summary>
/// The maker's links in a list, one row per item of the social manager shown in the list, in order; each row's go
/// button collects its item and then redraws the list.
/// </summary>
public class UI_SocialItems : UI_Component
{
    public UI_TemplateList<SocialItem, UI_SocialItem_Template>? uiSocialItems;

    public override void setUpInitials()
    {
        setUpItems();
        hideTemplates();
    }

    public override void setUpItems()
    {
        var social = Management.Instance.game?.socialManager;
        if (uiSocialItems == null || social == null) return;
        uiSocialItems.setUpItems(social.socialItemsList, (row, item) => row.setValues(item), (row, item) =>
        {
            if (row.btnGo == null) return;
            row.btnGo.onClick += item.giveReward;
            row.btnGo.onClick += refresh;
        }, item => log("Developer deciced not to show this reward in UI: " + item.socialItemType));
    }

    public override void refresh()
    {
        log("Refreshing social items");
        uiSocialItems?.refill((row, item) => row.setValues(item));
    }

    public override void hideTemplates() => uiSocialItems?.hideTemplates();
}
