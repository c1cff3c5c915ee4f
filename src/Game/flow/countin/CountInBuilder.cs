using Engine;

namespace Game;

/// <summary>The count-in's play manager, its big number in the middle of the in-play screen (hidden between counts) and the camera's flight in.</summary>
public static class CountInBuilder
{
    public static CountInManager build(Management management, Node gamePlayScreen, Camera mainCamera, float seconds)
    {
        var gamePlay = management.gamePlay!;
        var countIn = gamePlay.countInManager = ManagementBuilder.add<CountInManager>(gamePlay);
        countIn.seconds = seconds;
        countIn.flyOver = mainCamera.node.addComponent<LevelFlyOver>();
        countIn.flyOver.enabled = false;
        var style = gamePlayScreen.scene.system<WidgetSystem>().style;
        var label = WidgetFactory.label(gamePlayScreen, "CountIn", "", style.fontHeadline * 2.4f, size: new System.Numerics.Vector2(420, 180));
        label.bold = true;
        label.color = style.accent;
        label.effect = TextEffect.SHADOW;
        label.setAnchor(Anchor.CENTER);
        label.offset = new System.Numerics.Vector2(0, -90);
        label.node.setActive(false);
        countIn.label = label;
        return countIn;
    }
}
