using System.Numerics;
using Engine;

namespace Game;

/// <summary>The ways to drive: parking levels go through the maps, the others start at once.</summary>
public static class PlayModeMenuBuilder
{
    public static UI_Menu build(Node menuScreen)
    {
        var menu = UiKit.menu<UI_Menu>(menuScreen, UI_Menus.Menu.PLAY_MODE);
        var page = menu.mainContainer!;
        UiKit.header(page, "PLAY", "Choose how you want to drive", withBack: true);
        var row = WidgetFactory.grid(page, "Modes", new Vector2(216, 280), columns: 5, spacing: 16);
        row.align = TextAlign.CENTER;
        row.widget.stretch(GameStyle.MARGIN, GameStyle.HEADER_HEIGHT + 80, GameStyle.MARGIN, 120);

        modeCard(row.node, "Parking", Icons.FLAG, "Levels on every map: park in the marked bay", new BtnMenu { menuType = UI_Menus.Menu.LEVELS_MAP });
        modeCard(row.node, "Endless", Icons.ARROW_RIGHT, "Reach one destination after another against the clock", new BtnPlay { playMode = GamePlayModes.Mode.DESTINATION_ENDLESS });
        modeCard(row.node, "Drift", Icons.REFRESH, "Slide the car and score for every drift", new BtnPlay { playMode = GamePlayModes.Mode.DRIFT });
        modeCard(row.node, "Free Roam", Icons.ARROW_UP, "Drive anywhere on the map, no timer", new BtnPlay { playMode = GamePlayModes.Mode.FREE_WORLD });
        modeCard(row.node, "Test Drive", Icons.BOLT, "Try your car's tuning on an open lot", new BtnPlay { playMode = GamePlayModes.Mode.TEST_DRIVE });
        return menu;
    }

    /// <summary>A tall card that is itself the button: a large symbol, the mode's name and one line about it.</summary>
    static void modeCard(Node row, string title, int glyph, string description, Component action)
    {
        var style = row.scene.system<WidgetSystem>().style;
        var card = WidgetFactory.button(row, "Mode_" + title.Replace(" ", ""), "", new Vector2(216, 280), style.surface);
        card.node.findChild("Label")!.destroy();
        card.on(action);

        var badge = WidgetFactory.sprite(card.node, "Badge", new Vector2(96), style.surfaceInset).at(Anchor.TOP, 0, 28);
        badge.shape = SpriteShape.ELLIPSE;
        WidgetFactory.icon(badge.node, "Icon", glyph, 56, style.accent).setAnchor(Anchor.CENTER);

        var name = WidgetFactory.label(card.node, "Name", title.ToUpperInvariant(), style.fontLarge).at(Anchor.STRETCH_TOP, 0, 140);
        name.bold = true;
        name.shrinkToFit = true;
        name.size = new Vector2(-24, 36);
        var text = WidgetFactory.label(card.node, "Description", description, style.fontSmall);
        text.color = style.textMuted;
        text.wrap = true;
        text.verticalAlign = VerticalAlign.TOP;
        text.stretch(18, 186, 18, 16);
    }
}
