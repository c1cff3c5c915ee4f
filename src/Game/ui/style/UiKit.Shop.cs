using System.Numerics;
using Engine;

namespace Game;

/// <summary>The pieces of the pages that sell or pay: a pop-up card with the money, a price with its coin, a small buy button, and the mark that replaces it once bought.</summary>
public static partial class UiKit
{
    /// <summary>A pop-up's card with its title at the left and the player's money at the top right.</summary>
    public static Node moneyPopUpCard(UI_PopUp popUp, Vector2 size, string title, out Label money)
    {
        var card = popUpCard(popUp, size, title).node;
        var heading = card.findChild("Title")!.getComponent<Label>()!;
        heading.align = TextAlign.LEFT;
        heading.size = new Vector2(-2 * GameStyle.MARGIN - 220, 84);
        heading.offset = new Vector2(-110, 0);
        money = moneyCard(card);
        money.node.parent!.getComponent<Widget>()!.at(Anchor.TOP_RIGHT, -24, 14);
        return card;
    }

    /// <summary>The price of something: the coin, then the amount.</summary>
    public static Node price(Node parent, string name, string labelName, out Label amount, Vector2 size)
    {
        var s = style(parent);
        var box = WidgetFactory.container(parent, name, size);
        coin(box.node, 20, 14).at(Anchor.LEFT, 0, 0);
        amount = WidgetFactory.label(box.node, labelName, "", s.fontBody, TextAlign.LEFT);
        amount.bold = true;
        amount.color = s.accent;
        amount.stretch(26, 0, 0, 0);
        return box.node;
    }

    /// <summary>A small buy button in the button colour, its text in the accent colour; <paramref name="action"/> goes on its node.</summary>
    public static Node buyButton(Node parent, string name, string text, Vector2 size, Component? action = null)
    {
        var s = style(parent);
        var b = WidgetFactory.button(parent, name, text, size);
        var label = b.node.findChild("Label")!.getComponent<Label>()!;
        label.fontSize = s.fontBody;
        label.color = s.accent;
        if (action != null) b.on(action);
        return b.node;
    }

    /// <summary>What shows instead of a buy button once there is nothing more to buy; hidden until then.</summary>
    public static Node doneMark(Node parent, string name, string text, Vector2 size)
    {
        var s = style(parent);
        var box = WidgetFactory.container(parent, name, size);
        WidgetFactory.icon(box.node, "Tick", Icons.CHECK, 20, s.positive).at(Anchor.LEFT, 4, 0);
        var label = WidgetFactory.label(box.node, "Text", text, s.fontBody, TextAlign.LEFT);
        label.bold = true;
        label.color = s.positive;
        label.stretch(30, 0, 0, 0);
        box.node.setActive(false);
        return box.node;
    }
}
