using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The banner: a card at the top centre, just below the row of the logo, the money and the header titles, with an
/// info-blue stripe, a bold headline and one or two lines of text.
/// It starts transparent and inactive; the notification manager shows it.
/// </summary>
public static class NotificationBannerBuilder
{
    public static UI_Notification_General build(Node layer)
    {
        var style = layer.scene.system<WidgetSystem>().style;
        layer.addComponent<UI_Notifications>();
        var banner = layer.createChild("NotificationGeneral").addComponent<UI_Notification_General>();

        var card = WidgetFactory.card(banner.node, "Banner", new Vector2(540, GameStyle.BANNER_HEIGHT)).at(Anchor.TOP, 0, GameStyle.BANNER_TOP);
        card.alpha = 0f;
        card.borderWidth = 1.5f;
        card.borderColor = GameStyle.info.withAlpha(0.5f);
        var stripe = WidgetFactory.sprite(card.node, "Stripe", new Vector2(8, 0), GameStyle.info, 4).at(Anchor.STRETCH_LEFT, 16, 0);
        stripe.size = new Vector2(8, -28);

        var headline = WidgetFactory.label(card.node, "Headline", "", style.fontLarge, TextAlign.LEFT);
        headline.bold = true;
        headline.shrinkToFit = true;
        headline.stretch(40, 14, 24, 56);
        var text = WidgetFactory.label(card.node, "Text", "", style.fontBody, TextAlign.LEFT);
        text.color = style.textMuted;
        text.wrap = true;
        text.shrinkToFit = true;
        text.verticalAlign = VerticalAlign.TOP;
        text.stretch(40, 52, 24, 10);

        banner.mainContainer = card;
        banner.lblHeadline = headline;
        banner.lblText = text;
        banner.tween01 = card.node.addComponent(new TweenAlpha { useRealTime = true });
        banner.tween02 = card.node.addComponent(new TweenAlpha { useRealTime = true });
        return banner;
    }
}
