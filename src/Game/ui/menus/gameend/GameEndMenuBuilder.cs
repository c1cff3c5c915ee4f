using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The results page: one panel per play mode and outcome a game can reach, each a card at the middle of the screen
/// with its headline at the top and its buttons along the bottom (home, play again with R, and the next level after
/// a win). The panels of the levels are in the Win and Lose parts, the endless run's in the Endless part.
/// </summary>
public static partial class GameEndMenuBuilder
{
    public static readonly Vector2 cardSize = new(860, 640);
    const float BUTTON_HEIGHT = 64;

    /// <summary>The level modes: each has a panel for its win and one for its loss.</summary>
    public static readonly GamePlayModes.Mode[] levelModes =
        [GamePlayModes.Mode.LEVEL, GamePlayModes.Mode.LEVEL_CAR_BUILD, GamePlayModes.Mode.DESTINATION_SINGLE_LEVEL];

    public static UI_Menu_GameEnd build(Node menuScreen)
    {
        var menu = UiKit.menu<UI_Menu_GameEnd>(menuScreen, UI_Menus.Menu.GAME_END);
        var page = menu.mainContainer!;
        menu.noPanel = UiKit.page(page, "NoPanel");
        var card = UiKit.card(menu.noPanel, "Card", new Vector2(cardSize.X, 260), "GAME OVER");
        card.setAnchor(Anchor.CENTER);
        buttons(card, retryIsMain: true);
        var panels = new List<UI_GameEnd>();
        foreach (var mode in levelModes)
        {
            panels.Add(levelWin(page, mode));
            panels.Add(levelLose(page, mode));
        }
        panels.Add(endless(page));
        menu.uiGameEnds = panels.ToArray();
        menu.node.addComponent<RetryKey>();
        return menu;
    }

    /// <summary>A panel's node under the page, with its keys, holding its card; the headline is the card's title.</summary>
    static T panel<T>(Node page, GamePlayModes.Mode mode, GameEnds.Condition condition, string title, out Sprite card) where T : UI_GameEnd, new()
    {
        var node = UiKit.page(page, "GameEnd_" + mode + "_" + condition);
        var panel = node.addComponent(new T { gamePlayMode = mode, gameEndCondition = condition });
        card = UiKit.card(node, "Card", cardSize, title);
        card.setAnchor(Anchor.CENTER);
        return panel;
    }

    static Label title(Sprite card) => card.node.findChild("Title")!.getComponent<Label>()!;

    /// <summary>The line under the headline.</summary>
    static Label subtitle(Sprite card, string text = "")
    {
        var style = card.node.scene.system<WidgetSystem>().style;
        var line = WidgetFactory.label(card.node, "Subtitle", text, style.fontBody, TextAlign.CENTER, new Vector2(cardSize.X - 2 * GameStyle.MARGIN, 28));
        line.color = style.textMuted;
        line.shrinkToFit = true;
        return line.at(Anchor.TOP, 0, 72);
    }

    /// <summary>The buttons along the bottom of a card: home at the left, then play again, then the main action if any.</summary>
    static Node buttons(Sprite card, bool retryIsMain)
    {
        var row = WidgetFactory.container(card.node, "Buttons", new Vector2(cardSize.X - 2 * GameStyle.MARGIN, BUTTON_HEIGHT)).at(Anchor.BOTTOM, 0, -GameStyle.MARGIN);
        UiKit.menuButton(row.node, "BtnHome", "HOME", Icons.HOME, new Vector2(220, BUTTON_HEIGHT))
            .on(new BtnMenu { menuType = UI_Menus.Menu.HOME }).widget.at(Anchor.LEFT);
        var retry = retryIsMain
            ? UiKit.primaryButton(row.node, "BtnRestart", "PLAY AGAIN  (R)", new Vector2(260, BUTTON_HEIGHT))
            : UiKit.menuButton(row.node, "BtnRestart", "RETRY  (R)", Icons.REFRESH, new Vector2(220, BUTTON_HEIGHT));
        retry.on(new BtnActionGame { actionType = BtnActionGame.ActionType.RESTART });
        retry.widget.at(retryIsMain ? Anchor.RIGHT : Anchor.CENTER);
        return row.node;
    }

    /// <summary>A big figure with a caption above it, for the results.</summary>
    static Label result(Node parent, string name, string caption, Vector2 size, float fontSize, Color color)
    {
        var style = parent.scene.system<WidgetSystem>().style;
        var cell = WidgetFactory.container(parent, name, size);
        var c = WidgetFactory.label(cell.node, "Caption", caption, style.fontSmall, TextAlign.CENTER, new Vector2(size.X, 20));
        c.bold = true;
        c.color = style.textMuted;
        c.at(Anchor.TOP);
        var value = WidgetFactory.label(cell.node, "Value", "", fontSize, TextAlign.CENTER, new Vector2(size.X, size.Y - 22));
        value.bold = true;
        value.color = color;
        value.shrinkToFit = true;
        return value.at(Anchor.BOTTOM);
    }

    /// <summary>The coin before a money figure, kept beside its digits as they count.</summary>
    static void coinBefore(Label money, float size)
    {
        var coin = UiKit.coin(money.node, size, size * 0.62f);
        coin.setAnchor(Anchor.CENTER);
        money.node.addComponent(new UI_CoinBeside { label = money, coin = coin });
    }

    static UI_CountUp countUp(Label label, UI_CountUp.Format format) =>
        label.node.addComponent(new UI_CountUp { label = label, format = format });
}
