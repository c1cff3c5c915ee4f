using System.Numerics;
using Engine;

namespace Game;

/// <summary>The results card; its panel shows what the game that ended earned.</summary>
public static class GameEndMenuBuilder
{
    public static UI_Menu build(Node menuScreen)
    {
        var menu = UiKit.menu<UI_Menu>(menuScreen, UI_Menus.Menu.GAME_END);
        var card = UiKit.card(menu.mainContainer!, "Card", new Vector2(600, 460), "RESULTS");
        var row = card.node.createChild("Buttons");
        row.addComponent(new Widget { size = new Vector2(552, 68) }).at(Anchor.BOTTOM, 0, -GameStyle.MARGIN);
        UiKit.primaryButton(row, "BtnRestart", "PLAY AGAIN", new Vector2(268, 68))
            .on(new BtnActionGame { actionType = BtnActionGame.ActionType.RESTART }).widget.setAnchor(Anchor.RIGHT);
        UiKit.menuButton(row, "BtnHome", "HOME", Icons.HOME, new Vector2(268, 68))
            .on(new BtnMenu { menuType = UI_Menus.Menu.HOME }).widget.setAnchor(Anchor.LEFT);
        return menu;
    }
}
