/*
 * Assembles the node tree of the rewarded video and hands its pieces to the page component that
 * runs it. build lays down a black backdrop, the video scene, the top row and the progress bar,
 * then buildConfirm and buildFinished add the two cards and fill the fields still open. onCreated
 * skips buttons that are null, so they must all be set before it runs, or their clicks do nothing.
 */
using System.Numerics;
using Engine;

namespace Game;

public partial class AdRewardedPage
{
    public static AdRewardedPage build(Node layer, AdOverlay overlay)
    {
        var style = layer.scene.system<WidgetSystem>().style;
        var node = layer.createChild("Rewarded");
        node.addComponent(new Sprite { color = Color.black, raycastTarget = true }).stretch();
        var video = AdVideoScene.build(node);

        // Along the top: the network's mark, the time left and the close button.
        AdLayout.badge(node).at(Anchor.TOP_LEFT, GameStyle.MARGIN * 0.5f, GameStyle.MARGIN * 0.5f);
        // Shifted left by the close button's 56 units and a gap of 12, so the two stand side by
        // side; the extra 6 down centres the 44 high pill on the 56 high button, (56 - 44) / 2.
        var pill = WidgetFactory.sprite(node, "TimeLeft", new Vector2(230, 44), new Color(0, 0, 0, 0.6f), 22).at(Anchor.TOP_RIGHT, -GameStyle.MARGIN * 0.5f - AdLayout.CLOSE - 12, GameStyle.MARGIN * 0.5f + 6);
        var timeLeft = WidgetFactory.label(pill.node, "Label", "", style.fontBody);
        timeLeft.bold = true;
        timeLeft.stretch(8, 0, 8, 0);
        var close = AdLayout.closeButton(node, "BtnClose");
        close.widget.at(Anchor.TOP_RIGHT, -GameStyle.MARGIN * 0.5f, GameStyle.MARGIN * 0.5f);

        var bar = WidgetFactory.progressBar(node, "Progress", new Vector2(0, 8));
        bar.widget.at(Anchor.STRETCH_BOTTOM, 0, 0);

        var page = node.addComponent(new AdRewardedPage
        {
            video = video, progress = bar, lblTimeLeft = timeLeft, btnClose = close, overlay = overlay,
        });
        buildConfirm(page, node, style);
        buildFinished(page, node, style);
        // isShowing reads this node's own active flag, so the page counts as closed until show()
        // switches it on.
        node.setActive(false);
        return page;
    }

    /// <summary>The question before an early close: go on watching (the main action) or give up the reward.</summary>
    static void buildConfirm(AdRewardedPage page, Node node, WidgetStyle style)
    {
        var dim = WidgetFactory.sprite(node, "Confirm", default, new Color(0, 0, 0, 0.55f));
        dim.stretch();
        dim.raycastTarget = true;
        var card = UiKit.card(dim.node, "Card", new Vector2(560, 250), "Close the video?");
        card.at(Anchor.CENTER);
        var text = WidgetFactory.label(card.node, "Text", "You will lose your reward.", style.fontBody);
        text.color = style.textMuted;
        text.setAnchor(Anchor.STRETCH_TOP);
        text.size = new Vector2(-2 * GameStyle.MARGIN, 30);
        text.offset = new Vector2(0, 84);
        page.btnResume = UiKit.primaryButton(card.node, "BtnResume", "KEEP WATCHING", new Vector2(240, 60));
        page.btnResume.widget.at(Anchor.BOTTOM_RIGHT, -GameStyle.MARGIN, -GameStyle.MARGIN);
        page.btnForfeit = WidgetFactory.button(card.node, "BtnForfeit", "CLOSE VIDEO", new Vector2(220, 60));
        page.btnForfeit.widget.at(Anchor.BOTTOM_LEFT, GameStyle.MARGIN, -GameStyle.MARGIN);
        // The dimmer is kept rather than the card, so one switch shows or hides both; isAsking
        // reads it, and onFrame stops advancing the video while it is active.
        page.confirm = dim.node;
    }

    /// <summary>The end card: the reward is earned, and the close button says so.</summary>
    static void buildFinished(AdRewardedPage page, Node node, WidgetStyle style)
    {
        var end = node.createChild("Finished");
        end.addComponent(new Widget()).stretch();
        var ribbon = WidgetFactory.sprite(end, "Ribbon", new Vector2(520, 150), new Color(0, 0, 0, 0.7f), style.cornerRadius).at(Anchor.CENTER, 0, 30);
        var done = WidgetFactory.label(ribbon.node, "Text", "Thanks for watching!", style.fontTitle);
        done.bold = true;
        done.setAnchor(Anchor.STRETCH_TOP);
        done.size = new Vector2(-40, 60);
        done.offset = new Vector2(0, 10);
        page.btnCollect = UiKit.primaryButton(ribbon.node, "BtnCollect", "CLOSE", new Vector2(240, 56));
        // Raised by 16, the button spans 78 to 134 of the ribbon's 150, which leaves 8 under the
        // text ending at 10 + 60 = 70.
        page.btnCollect.widget.at(Anchor.BOTTOM, 0, -16);
        page.finished = end;
    }
}
