using System.Numerics;
using Engine;

namespace Game;

public static partial class HomeMenuBuilder
{
    /// <summary>
    /// Beside the money: the daily gifts' button (a present, with a dot while a gift is ready to claim), and the money
    /// card itself, which opens the offer of more credits (a "+" on its corner says so).
    /// </summary>
    static void addGiftsAndCredits(Node page, Label money, WidgetStyle style)
    {
        var moneyCard = money.node.parent!;
        var credits = moneyCard.addComponent<Button>();
        credits.on(new BtnPopUp { action = BtnPopUp.Action.OPEN, popUpType = UI_PopUps.PopUp.MORE_GOODS });
        var plus = WidgetFactory.sprite(moneyCard, "More", new Vector2(24), style.accent).at(Anchor.TOP_RIGHT, 6, -6);
        plus.shape = SpriteShape.ELLIPSE;
        var sign = WidgetFactory.label(plus.node, "Plus", "+", style.fontBody);
        sign.bold = true;
        sign.color = style.textOnAccent;

        var moneyWidget = moneyCard.getComponent<Widget>()!;
        var gifts = WidgetFactory.button(page, "BtnDailyGifts", "", new Vector2(GameStyle.ICON_BUTTON));
        gifts.node.findChild("Label")!.destroy();
        gifts.widget.at(Anchor.TOP_RIGHT, moneyWidget.offset.X - moneyWidget.size.X - 12, moneyWidget.offset.Y);
        GiftBox.build(gifts.node, 40, style).at(Anchor.CENTER, 0, 0);
        gifts.on(new BtnPopUp { action = BtnPopUp.Action.OPEN, popUpType = UI_PopUps.PopUp.DAILY_GIFTS });
        var dot = WidgetFactory.sprite(gifts.node, "Ready", new Vector2(16), style.negative).at(Anchor.TOP_RIGHT, 4, -4);
        dot.shape = SpriteShape.ELLIPSE;
        gifts.node.addComponent(new UI_DailyGiftReady { dot = dot.node });
    }
}
