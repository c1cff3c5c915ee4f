using System.Numerics;
using Engine;

namespace Game;

public static partial class GameScene
{
    /// <summary>
    /// Home sits over the garage: the name at the top left, the ways into the game down the left, settings and help
    /// at the top right and tuning at the bottom right, so the car in the middle stays in view.
    /// </summary>
    static void buildHome(Node page, UI_Menu_Home home)
    {
        var style = page.scene.system<WidgetSystem>().style;
        var logo = page.createChild("Logo");
        var box = logo.addComponent<Widget>();
        box.setAnchor(Anchor.TOP_LEFT);
        box.size = new Vector2(460, 110);
        box.offset = new Vector2(GameStyle.MARGIN, 24);
        var name = WidgetFactory.label(logo, "Name", "VEXAMOND", style.fontHeadline, TextAlign.LEFT);
        name.bold = true;
        name.effect = TextEffect.SHADOW;
        name.verticalAlign = VerticalAlign.TOP;
        name.stretch(0, 0, 0, 40);
        var tag = WidgetFactory.label(logo, "Tagline", "P A R K I N G", style.fontLarge, TextAlign.LEFT);
        tag.bold = true;
        tag.color = style.accent;
        tag.effect = TextEffect.SHADOW;
        tag.verticalAlign = VerticalAlign.TOP;
        tag.stretch(4, 70, 0, 0);

        // The ways in, stacked up from the bottom left with the big yellow PLAY on top.
        var column = page.createChild("Play");
        var area = column.addComponent<Widget>();
        area.setAnchor(Anchor.BOTTOM_LEFT);
        area.size = new Vector2(GameStyle.PRIMARY_BUTTON.X, GameStyle.PRIMARY_BUTTON.Y + 3 * (GameStyle.MENU_BUTTON.Y + 12));
        area.offset = new Vector2(GameStyle.MARGIN, -GameStyle.MARGIN);
        stackUp(12,
            on(UiKit.menuButton(column, "BtnRewards", "REWARDS", Icons.STAR), new BtnMenu { menuType = UI_Menus.Menu.REWARDS }),
            on(UiKit.menuButton(column, "BtnStore", "STORE", '$'), new BtnMenu { menuType = UI_Menus.Menu.STORE }),
            on(UiKit.menuButton(column, "BtnLevels", "LEVELS", Icons.FLAG), new BtnMenu { menuType = UI_Menus.Menu.LEVELS_MAP }),
            on(UiKit.primaryButton(column, "BtnPlay", "PLAY"), new BtnMenu { menuType = UI_Menus.Menu.PLAY_MODE }));

        var corner = page.createChild("Corner");
        var cornerArea = corner.addComponent<Widget>();
        cornerArea.setAnchor(Anchor.TOP_RIGHT);
        cornerArea.size = new Vector2(2 * GameStyle.ICON_BUTTON + 12, GameStyle.ICON_BUTTON);
        cornerArea.offset = new Vector2(-GameStyle.MARGIN, 32);
        var settings = on(UiKit.iconButton(corner, "BtnSettings", Icons.GEAR), new BtnMenu { menuType = UI_Menus.Menu.SETTINGS });
        settings.node.getComponent<Widget>()!.setAnchor(Anchor.LEFT);
        var help = on(UiKit.iconButton(corner, "BtnHelp", '?'), new BtnMenu { menuType = UI_Menus.Menu.HELP });
        help.node.getComponent<Widget>()!.setAnchor(Anchor.RIGHT);

        var tune = on(UiKit.menuButton(page, "BtnModification", "TUNE CAR", Icons.BOLT, new Vector2(240, 56)), new BtnMenu { menuType = UI_Menus.Menu.MODIFICATION });
        var tuneBox = tune.node.getComponent<Widget>()!;
        tuneBox.setAnchor(Anchor.BOTTOM_RIGHT);
        tuneBox.offset = new Vector2(-GameStyle.MARGIN, -GameStyle.MARGIN);
        home.btnModification = tune.node;
    }

    /// <summary>Places the buttons' nodes bottom-up in their parent, the first at the bottom, with a gap between.</summary>
    static void stackUp(float gap, params Component[] buttons)
    {
        float y = 0;
        foreach (var b in buttons)
        {
            var w = b.node.getComponent<Widget>()!;
            w.setAnchor(Anchor.BOTTOM_LEFT);
            w.offset = new Vector2(0, -y);
            y += w.size.Y + gap;
        }
    }
}
