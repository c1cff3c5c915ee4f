/*
 * Builds the page as a header over an area that holds one tall card and four small ones. The tall
 * card opens the map page through a menu event, while each small card carries a play event with
 * its mode. No card gets a position here: the menu object receives their widgets, and its
 * constants give their sizes. The progress label is likewise handed over empty for the menu to
 * fill.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The ways to drive: a large card for the parking levels, which go through the maps, and a card for each mode
/// played on a whole map, which starts at once. Each card is itself the button.
/// </summary>
public static class PlayModeMenuBuilder
{
    /// <summary>
    /// Leaves 20 between the header and the area of the cards.
    /// </summary>
    const float BODY_TOP = GameStyle.HEADER_HEIGHT + 20;

    /// <summary>
    /// The mode cards enter the menu's list in the order of the add calls, so reordering these
    /// changes that list.
    /// </summary>
    public static UI_Menu_PlayMode build(Node menuScreen)
    {
        var menu = UiKit.menu<UI_Menu_PlayMode>(menuScreen, UI_Menus.Menu.PLAY_MODE);
        var page = menu.mainContainer!;
        UiKit.header(page, "PLAY", "Choose how you want to drive", withBack: true);
        var modes = page.createChild("Modes");
        // Margins in the order left, top, right, bottom; only the top one differs, to clear the
        // header.
        modes.addComponent(new Widget()).stretch(GameStyle.MARGIN, BODY_TOP, GameStyle.MARGIN, GameStyle.MARGIN);

        var levels = levelsCard(modes, "Parking", "PARKING LEVELS", "Park in the marked bay before the time runs out. Every map has its own levels; the quicker you park, the more stars you earn.", menu);
        levels.on(new BtnMenu { menuType = UI_Menus.Menu.LEVELS_MAP });
        menu.levelsCard = levels.widget;

        add(menu, modes, "Endless", Icons.ARROW_RIGHT, "One destination after another against the clock", GamePlayModes.Mode.DESTINATION_ENDLESS);
        add(menu, modes, "Drift", Icons.REFRESH, "Slide the car and score for every drift", GamePlayModes.Mode.DRIFT);
        add(menu, modes, "Free Roam", Icons.ARROW_UP, "Drive anywhere on the map, no timer", GamePlayModes.Mode.FREE_WORLD);
        add(menu, modes, "Test Drive", Icons.BOLT, "Try your car's tuning on an open lot", GamePlayModes.Mode.TEST_DRIVE);
        return menu;
    }

    /// <summary>The tall card of the parking levels: a large flag, the name and a few lines about it.</summary>
    static Button levelsCard(Node modes, string name, string title, string description, UI_Menu_PlayMode menu)
    {
        var style = modes.scene.system<WidgetSystem>().style;
        // As tall as two small cards and the gap between them, so it lines up with a stack of two.
        var card = WidgetFactory.button(modes, "Mode_" + name, "", new Vector2(UI_Menu_PlayMode.LEVELS_WIDTH, 2 * UI_Menu_PlayMode.SMALL_HEIGHT + UI_Menu_PlayMode.GAP), style.surface);
        // The button brings a label of its own, which would be an empty leftover beside the texts
        // added below.
        card.node.findChild("Label")!.destroy();
        badge(card.node, Icons.FLAG, 92, style).at(Anchor.TOP, 0, 22);
        var t = WidgetFactory.label(card.node, "Name", title, style.fontLarge).at(Anchor.STRETCH_TOP, 0, 126);
        t.bold = true;
        t.shrinkToFit = true;
        // On a stretched anchor the width is relative to the card: -32 leaves 16 free at each
        // side.
        t.size = new Vector2(-32, 36);
        var text = WidgetFactory.label(card.node, "Description", description, style.fontSmall);
        text.color = style.textMuted;
        text.wrap = true;
        text.verticalAlign = VerticalAlign.TOP;
        // Starts under the name, which ends at 126 + 36 = 162, and stops 44 above the bottom,
        // because the progress line takes 14 + 28 = 42 there.
        text.stretch(22, 168, 22, 44);
        menu.lblLevelsProgress = WidgetFactory.label(card.node, "Progress", "", style.fontBody, TextAlign.CENTER, new Vector2(UI_Menu_PlayMode.LEVELS_WIDTH - 32, 28)).at(Anchor.BOTTOM, 0, -14);
        menu.lblLevelsProgress.bold = true;
        menu.lblLevelsProgress.color = style.accent;
        return card;
    }

    /// <summary>A card of a whole-map mode: its symbol at the left, its name and one line about it to the right.</summary>
    static void add(UI_Menu_PlayMode menu, Node modes, string title, int glyph, string description, GamePlayModes.Mode mode)
    {
        var style = modes.scene.system<WidgetSystem>().style;
        // Spaces are dropped for the node's name only: "Free Roam" becomes "Mode_FreeRoam" but
        // still reads "FREE ROAM" on the card.
        var card = WidgetFactory.button(modes, "Mode_" + title.Replace(" ", ""), "", new Vector2(UI_Menu_PlayMode.SMALL_WIDTH, UI_Menu_PlayMode.SMALL_HEIGHT), style.surface);
        card.node.findChild("Label")!.destroy();
        card.on(new BtnPlay { playMode = mode });
        badge(card.node, glyph, 56, style).at(Anchor.TOP_LEFT, 16, 16);
        // Invariant capitals, because a Turkish locale would turn the i of "Drift" into a dotted
        // capital.
        var name = WidgetFactory.label(card.node, "Name", title.ToUpperInvariant(), style.fontBody, TextAlign.LEFT);
        name.bold = true;
        name.shrinkToFit = true;
        name.setAnchor(Anchor.TOP_LEFT);
        // The name starts at 88, which is 16 + 56 for the badge and 16 of space, and keeps 12 free
        // at the right; its height equals the badge's.
        name.size = new Vector2(UI_Menu_PlayMode.SMALL_WIDTH - 88 - 12, 56);
        name.offset = new Vector2(88, 16);
        var text = WidgetFactory.label(card.node, "Description", description, style.fontSmall, TextAlign.LEFT);
        text.color = style.textMuted;
        text.wrap = true;
        text.verticalAlign = VerticalAlign.TOP;
        text.stretch(16, 84, 14, 10);
        // The mode is stored beside the widget so that the menu can tell which card belongs to
        // which mode.
        menu.modeCards.Add((card.widget, mode));
    }

    /// <summary>
    /// The equal sides make the ellipse a circle, and the icon scales with it: a badge of 92 gets
    /// an icon of about 53, one of 56 about 32.
    /// </summary>
    static Sprite badge(Node card, int glyph, float size, WidgetStyle style)
    {
        var b = WidgetFactory.sprite(card, "Badge", new Vector2(size), style.surfaceInset);
        b.shape = SpriteShape.ELLIPSE;
        WidgetFactory.icon(b.node, "Icon", glyph, size * 0.58f, style.accent).setAnchor(Anchor.CENTER);
        return b;
    }
}
