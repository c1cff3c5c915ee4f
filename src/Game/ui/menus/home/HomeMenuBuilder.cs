using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Home sits over the garage: the name at the top left, the ways into the game down the left, settings and help
/// at the top right, so the car in the middle stays in view. The garage's own controls (money, arrows, the car card
/// with its buy, use or tune button) are in <c>HomeMenuBuilder.Garage.cs</c>. On a narrow screen (a large interface
/// scale) <see cref="UI_Menu_Home"/> moves the card to the right of the ways in.
/// </summary>
public static partial class HomeMenuBuilder
{
    public static UI_Menu_Home build(Node menuScreen)
    {
        var node = menuScreen.createChild("Menu_" + UI_Menus.Menu.HOME);
        var home = node.addComponent<UI_Menu_Home>();
        home.mainContainer = node.createChild("Container");
        // The garage's controls in a layer of their own under the page, in the same draw group and focus scope as the
        // ways in, so the keys move between all of them.
        var garage = home.mainContainer.createChild("Garage");
        garage.addComponent<Widget>().stretch();
        addGarageControls(garage, home);
        addWaysIn(home.mainContainer, home);
        return home;
    }

    static void addWaysIn(Node page, UI_Menu_Home home)
    {
        addLogo(page);

        // The ways in, stacked up from the bottom left with the big yellow PLAY on top; a way whose page is not in the
        // game yet is left out when home opens.
        var column = page.createChild("Play");
        home.waysIn = column.addComponent(new Widget { size = new Vector2(GameStyle.primaryButton.X, GameStyle.primaryButton.Y + 3 * (GameStyle.menuButton.Y + 12)) })
            .at(Anchor.BOTTOM_LEFT, GameStyle.MARGIN, -GameStyle.MARGIN);
        home.btnRewards = UiKit.menuButton(column, "BtnRewards", "REWARDS", Icons.STAR).on(new BtnMenu { menuType = UI_Menus.Menu.REWARDS });
        home.btnStore = UiKit.menuButton(column, "BtnStore", "STORE", '$').on(new BtnMenu { menuType = UI_Menus.Menu.STORE });
        home.btnLevels = UiKit.menuButton(column, "BtnLevels", "LEVELS", Icons.FLAG).on(new BtnMenu { menuType = UI_Menus.Menu.LEVELS_MAP });
        home.btnPlay = UiKit.primaryButton(column, "BtnPlay", "PLAY").on(new BtnMenu { menuType = UI_Menus.Menu.PLAY_MODE });
        home.firstFocus = home.btnPlay.widget;

        var corner = page.createChild("Corner");
        corner.addComponent(new Widget { size = new Vector2(2 * GameStyle.ICON_BUTTON + 12, GameStyle.ICON_BUTTON) })
            .at(Anchor.TOP_RIGHT, -GameStyle.MARGIN, 32);
        UiKit.iconButton(corner, "BtnSettings", Icons.GEAR).on(new BtnMenu { menuType = UI_Menus.Menu.SETTINGS }).widget.setAnchor(Anchor.LEFT);
        UiKit.iconButton(corner, "BtnHelp", '?').on(new BtnMenu { menuType = UI_Menus.Menu.HELP }).widget.setAnchor(Anchor.RIGHT);

        // Where there are ads, a video that pays credits, at the bottom right clear of the car card and the development key.
        var video = AdvertisingBuilder.button(page, "BtnAdvertisement", new Vector2(250, GameStyle.menuButton.Y));
        video.node.parent!.getComponent<Widget>()!.at(Anchor.BOTTOM_RIGHT, -GameStyle.MARGIN - 52, -GameStyle.MARGIN);
    }

    /// <summary>The game's name at the top left, over the garage, with a shadow so it reads on any wall.</summary>
    static void addLogo(Node page)
    {
        var style = page.scene.system<WidgetSystem>().style;
        var logo = page.createChild("Logo");
        logo.addComponent(new Widget { size = new Vector2(360, 110) }).at(Anchor.TOP_LEFT, GameStyle.MARGIN, 24);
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
    }
}
