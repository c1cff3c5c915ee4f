using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The pieces every page of the game is made of, in <see cref="GameStyle"/>: the page header with its back button,
/// the big yellow action, menu buttons with an icon, round icon buttons and cards. Pages add the button
/// components (which menu, which mode) to the nodes these return.
/// </summary>
public static partial class UiKit
{
    static WidgetStyle style(Node n) => n.scene.system<WidgetSystem>().style;

    /// <summary>
    /// A menu's page under the menu screen: node "Menu_" + kind with the menu component and its full-screen
    /// "Container", which the page's builder fills.
    /// </summary>
    public static T menu<T>(Node screen, UI_Menus.Menu kind) where T : UI_Menu, new()
    {
        var menu = screen.createChild("Menu_" + kind).addComponent<T>();
        menu.uiMenuType = kind;
        menu.mainContainer = page(menu.node, "Container");
        return menu;
    }

    /// <summary>A pop-up under the pop-up layer: node "PopUp_" + kind with the pop-up component and its full-screen "Container".</summary>
    public static T popUp<T>(Node layer, UI_PopUps.PopUp kind) where T : UI_PopUp, new()
    {
        var popUp = layer.createChild("PopUp_" + kind).addComponent<T>();
        popUp.uiPopUpType = kind;
        popUp.mainContainer = page(popUp.node, "Container");
        return popUp;
    }

    /// <summary>The card of a pop-up with its title, centred across and kept below the banner's row where the screen has room (<see cref="UI_PopUpCard"/>).</summary>
    public static Sprite popUpCard(UI_PopUp popUp, Vector2 size, string title)
    {
        var c = card(popUp.mainContainer!, "Card", size, title).at(Anchor.TOP, 0, GameStyle.POP_UP_TOP);
        c.node.addComponent(new UI_PopUpCard { card = c });
        return c;
    }

    /// <summary>Gives a button what it does (which menu, which mode): the component goes on the button's node.</summary>
    public static Button on(this Button button, Component action)
    {
        button.node.addComponent(action);
        return button;
    }

    /// <summary>Places a widget: its anchor preset and its offset from there, in layout units.</summary>
    public static T at<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.setAnchor(anchor);
        widget.offset = new Vector2(x, y);
        return widget;
    }

    /// <summary>Places the buttons bottom-up in their parent, the first at the bottom, with a gap between.</summary>
    public static void stackUp(float gap, params Button[] buttons)
    {
        float y = 0;
        foreach (var b in buttons)
        {
            b.widget.at(Anchor.BOTTOM_LEFT, 0, -y);
            y += b.widget.size.Y + gap;
        }
    }

    /// <summary>The yellow coin with a dollar sign that stands before every amount of the player's money.</summary>
    public static Sprite coin(Node parent, float size, float signSize)
    {
        var s = style(parent);
        var coin = WidgetFactory.sprite(parent, "Coin", new Vector2(size), s.accent);
        coin.shape = SpriteShape.ELLIPSE;
        var sign = WidgetFactory.label(coin.node, "Sign", "$", signSize);
        sign.bold = true;
        sign.color = s.textOnAccent;
        sign.effectColor = Color.clear;
        return coin;
    }

    /// <summary>The player's money on a small card: the coin and the amount, counting up after a payment; the caller places the card (the label's parent).</summary>
    public static Label moneyCard(Node parent)
    {
        var s = style(parent);
        var card = WidgetFactory.card(parent, "Money", new Vector2(230, 60));
        coin(card.node, 36, s.fontLarge).at(Anchor.LEFT, 12, 0);
        var money = WidgetFactory.label(card.node, "lblTotalMoney", "0", s.fontLarge, TextAlign.RIGHT);
        money.bold = true;
        money.stretch(56, 0, 18, 0);
        return UI_MoneyLabel.on(money);
    }

    /// <summary>A full-screen page: a stretched, empty rectangle the page's pieces anchor to.</summary>
    public static Node page(Node parent, string name)
    {
        var n = parent.createChild(name);
        n.addComponent<Widget>().stretch();
        return n;
    }

    /// <summary>
    /// Title and subtitle across the top, with a back button at the left when the page has a way back, and a home
    /// button at the right for a page more than one step from home.
    /// </summary>
    public static Node header(Node page, string title, string subtitle, bool withBack, bool withHome = false)
    {
        var s = style(page);
        // A darker band with a hairline in the accent colour sets the header off from the page below it.
        var band = WidgetFactory.sprite(page, "Header", default, s.surfaceInset.withAlpha(0.55f));
        band.setAnchor(Anchor.STRETCH_TOP);
        band.size = new Vector2(0, GameStyle.HEADER_HEIGHT);
        var hairline = WidgetFactory.sprite(band.node, "Hairline", new Vector2(0, 2), s.accent.withAlpha(0.5f));
        hairline.setAnchor(Anchor.STRETCH_BOTTOM);
        var bar = band.node;

        float left = GameStyle.MARGIN;
        if (withBack)
        {
            var back = iconButton(bar, "BtnBack", Icons.ARROW_LEFT);
            back.widget.setAnchor(Anchor.LEFT);
            back.widget.offset = new Vector2(GameStyle.MARGIN, 0);
            back.node.addComponent(new BtnActionGame { actionType = BtnActionGame.ActionType.MENU_BACK });
            left += GameStyle.ICON_BUTTON + 2 * GameStyle.GAP;
        }
        float right = GameStyle.MARGIN;
        if (withHome)
        {
            var home = iconButton(bar, "BtnHome", Icons.HOME);
            home.widget.setAnchor(Anchor.RIGHT);
            home.widget.offset = new Vector2(-GameStyle.MARGIN, 0);
            home.node.addComponent(new BtnMenu { menuType = UI_Menus.Menu.HOME });
            right += GameStyle.ICON_BUTTON + 2 * GameStyle.GAP;
        }
        var t = WidgetFactory.label(bar, "Title", title, s.fontTitle, TextAlign.LEFT);
        t.bold = true;
        t.verticalAlign = VerticalAlign.BOTTOM;
        t.stretch(left, 14, right, 52);
        var sub = WidgetFactory.label(bar, "Subtitle", subtitle, s.fontBody, TextAlign.LEFT);
        sub.color = s.textMuted;
        sub.verticalAlign = VerticalAlign.TOP;
        sub.stretch(left + 2, 66, right, 8);
        return bar;
    }

    /// <summary>The page's main action, in the accent colour.</summary>
    public static Button primaryButton(Node parent, string name, string text, Vector2? size = null) =>
        WidgetFactory.button(parent, name, text, size ?? GameStyle.primaryButton, style(parent).accent);

    /// <summary>An ordinary button with an icon before its text, the text left-aligned after it.</summary>
    public static Button menuButton(Node parent, string name, string text, int glyph, Vector2? size = null)
    {
        var s = style(parent);
        var b = WidgetFactory.button(parent, name, text, size ?? GameStyle.menuButton);
        var box = b.widget.size;
        float iconSize = box.Y * 0.62f;
        var icon = WidgetFactory.icon(b.node, "Icon", glyph, iconSize, s.accent);
        icon.setAnchor(Anchor.LEFT);
        icon.offset = new Vector2(box.Y * 0.22f, 0);
        var label = b.node.findChild("Label")!.getComponent<Label>()!;
        label.align = TextAlign.LEFT;
        label.stretch(box.Y * 0.22f + iconSize + GameStyle.GAP, 4, 12, 4);
        return b;
    }

    /// <summary>A square button with one symbol.</summary>
    public static Button iconButton(Node parent, string name, int glyph)
    {
        var s = style(parent);
        var b = WidgetFactory.button(parent, name, "", new Vector2(GameStyle.ICON_BUTTON));
        b.node.findChild("Label")!.destroy();
        var icon = WidgetFactory.icon(b.node, "Icon", glyph, GameStyle.ICON_BUTTON * 0.66f, s.text);
        icon.setAnchor(Anchor.CENTER);
        return b;
    }

    /// <summary>A raised card with a bold title along its top.</summary>
    public static Sprite card(Node parent, string name, Vector2 size, string title)
    {
        var s = style(parent);
        var c = WidgetFactory.card(parent, name, size);
        var t = WidgetFactory.label(c.node, "Title", title, s.fontTitle);
        t.bold = true;
        t.setAnchor(Anchor.STRETCH_TOP);
        t.size = new Vector2(-2 * GameStyle.MARGIN, 84);
        return c;
    }
}
