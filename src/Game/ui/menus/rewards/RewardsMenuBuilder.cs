using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The rewards page: the header with the player's money at the right, then two cards side by side, the rewards won
/// once and the rewards that keep growing, each a list that scrolls. A row: headline and what it asks at the left,
/// what it pays at the right, and under them the progress bar with "7/10", or the earned tick.
/// </summary>
public static class RewardsMenuBuilder
{
    const float BODY_TOP = GameStyle.HEADER_HEIGHT + 16, CARD_TITLE = 48, ROW_HEIGHT = 96, PAD = 14;

    public static UI_Menu_Rewards build(Node menuScreen)
    {
        var menu = UiKit.menu<UI_Menu_Rewards>(menuScreen, UI_Menus.Menu.REWARDS);
        var page = menu.mainContainer!;
        UiKit.header(page, "REWARDS", "Play to reach targets and collect free money", withBack: true);
        menu.lblTotalMoney = UiKit.moneyCard(page);
        menu.lblTotalMoney.node.parent!.getComponent<Widget>()!.at(Anchor.TOP_RIGHT, -GameStyle.MARGIN, 24);
        var body = UiKit.column(page, "Body", GameStyle.BODY_WIDTH, BODY_TOP, 16).node;
        float half = (GameStyle.BODY_WIDTH - 2 * GameStyle.GAP) / 2;
        menu.singleEarn = list(body, "SingleEarn", "ONCE", 0, half);
        menu.multiEarn = list(body, "MultiEarn", "AGAIN AND AGAIN", 1, half);
        menu.rewardsParentGridSingleEarn = menu.singleEarn.gridParent;
        menu.rewardsParentGridMultiEarn = menu.multiEarn.gridParent;
        menu.rewardTemplateSingle = menu.singleEarn.template;
        menu.rewardTemplateMulti = menu.multiEarn.template;
        return menu;
    }

    /// <summary>A card filling one half of the body, its title at the top and the list of rewards under it.</summary>
    static UI_TemplateList<Reward, UI_Reward_Template> list(Node body, string name, string title, int column, float width)
    {
        var style = body.scene.system<WidgetSystem>().style;
        var card = WidgetFactory.card(body, name, default);
        card.anchorMin = new Vector2(column * 0.5f, 0);
        card.anchorMax = new Vector2(column * 0.5f + 0.5f, 1);
        card.pivot = new Vector2(0, 0);
        card.size = new Vector2(-GameStyle.GAP, 0);
        card.offset = new Vector2(column * GameStyle.GAP, 0);
        var t = WidgetFactory.label(card.node, "Title", title, style.fontLarge, TextAlign.LEFT).at(Anchor.STRETCH_TOP, 0, 8);
        t.bold = true;
        t.size = new Vector2(-2 * 18, CARD_TITLE - 8);
        var area = card.node.createChild("Rewards");
        area.addComponent(new Widget()).stretch(0, CARD_TITLE, 0, 0);
        var rows = UiKit.list(area, "List", ROW_HEIGHT).rows();
        return new UI_TemplateList<Reward, UI_Reward_Template>(rows, row);
    }

    static UI_Reward_Template row(Node grid)
    {
        var style = grid.scene.system<WidgetSystem>().style;
        var n = grid.createChild("Reward");
        n.addComponent(new Sprite { color = style.surfaceInset, cornerRadius = style.smallCornerRadius }).stretch();
        var t = n.addComponent<UI_Reward_Template>();

        t.lblHeadline = WidgetFactory.label(n, "Headline", "", style.fontBody, TextAlign.LEFT);
        t.lblHeadline.bold = true;
        t.lblHeadline.shrinkToFit = true;
        t.lblHeadline.stretch(PAD, 10, 128, ROW_HEIGHT - 10 - 26);
        t.lblDescription = WidgetFactory.label(n, "Description", "", style.fontSmall, TextAlign.LEFT);
        t.lblDescription.color = style.textMuted;
        t.lblDescription.shrinkToFit = true;
        t.lblDescription.stretch(PAD, 38, PAD, ROW_HEIGHT - 38 - 22);

        var pay = WidgetFactory.container(n, "Money", new Vector2(110, 26)).at(Anchor.TOP_RIGHT, -PAD, 10);
        UiKit.coin(pay.node, 20, 14).at(Anchor.LEFT, 0, 0);
        t.lblEarnMoney = WidgetFactory.label(pay.node, "lblEarnMoney", "", style.fontBody, TextAlign.LEFT);
        t.lblEarnMoney.bold = true;
        t.lblEarnMoney.color = style.accent;
        t.lblEarnMoney.shrinkToFit = true;
        t.lblEarnMoney.stretch(26, 0, 0, 0);

        var progress = WidgetFactory.container(n, "Progress", new Vector2(-2 * PAD, 22)).at(Anchor.STRETCH_BOTTOM, 0, -12);
        progress.size = new Vector2(-2 * PAD, 22);
        t.progress = progress.node;
        t.uiProgressBar = WidgetFactory.progressBar(progress.node, "Bar", new Vector2(0, 10));
        t.uiProgressBar.widget.stretch(0, 6, 84, 6);
        // The groove in the card's colour, so it shows on the row's darker ground.
        t.uiProgressBar.node.getComponent<Sprite>()!.color = style.button;
        t.lblValueDescription = WidgetFactory.label(progress.node, "lblValueDescription", "", style.fontSmall, TextAlign.RIGHT);
        t.lblValueDescription.bold = true;
        t.lblValueDescription.shrinkToFit = true;
        t.lblValueDescription.stretch(0, 0, 0, 0);
        t.lblValueDescription.anchorMin = new Vector2(1, 0);
        t.lblValueDescription.size = new Vector2(76, 0);
        t.lblValueDescription.pivot = new Vector2(1, 0.5f);

        t.earned = UiKit.doneMark(n, "Earned", "EARNED", new Vector2(140, 26));
        t.earned.getComponent<Widget>()!.at(Anchor.BOTTOM_LEFT, PAD, -10);
        return t;
    }
}
