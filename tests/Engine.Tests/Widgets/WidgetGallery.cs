/*
 * Builds a single canvas that shows the widgets in their different states: enabled and disabled,
 * plain and accented, filled, rotated and clipped in a list. Everything hangs below the canvas
 * node, and children of the card, the wheel or the cooldown are placed relative to that parent. An
 * anchor picks the corner or side of the parent and the offset moves the widget from there, with y
 * growing downwards, so widgets at the right or bottom have negative offsets. Later siblings are
 * drawn over earlier ones, so the order of creation matters.
 */
using System.Numerics;

namespace Engine.Tests.Widgets;

/// <summary>A page with one of every widget, over a stand-in for the 3D view, for looking at the toolkit in a window.</summary>
internal static class WidgetGallery
{
    public static Canvas build(Scene scene)
    {
        // Keeps the scene current until the method returns; the widgets are created and their
        // nodes attached within that time.
        using var current = scene.makeCurrent();
        var style = scene.system<WidgetSystem>().style;
        var ui = WidgetFactory.canvas(scene, "UI");
        // Created first so that it lies behind all the rest. The size of zero does not matter, as
        // stretch makes it fill the canvas.
        var sky = WidgetFactory.sprite(ui.node, "Sky", Vector2.Zero, Color.fromBytes(120, 170, 215));
        sky.stretch();
        sky.gradient = 0.25f;

        var title = WidgetFactory.label(ui.node, "Title", "Widget toolkit", style.fontHeadline, TextAlign.LEFT, new Vector2(700, 70));
        title.setAnchor(Anchor.TOP_LEFT);
        title.offset = new Vector2(40, 24);
        title.bold = true;
        title.effect = TextEffect.OUTLINE;

        var money = WidgetFactory.label(ui.node, "Money", "12,500 $", style.fontTitle, TextAlign.RIGHT, new Vector2(300, 60));
        money.setAnchor(Anchor.TOP_RIGHT);
        // Leaves room for the pause button, which takes up 30 to 102 units from the right edge;
        // the amount ends at 130.
        money.offset = new Vector2(-130, 30);
        money.bold = true;
        money.color = style.accent;
        money.effect = TextEffect.SHADOW;

        // The button has no text of its own; the icon added as its child takes that place.
        var pause = WidgetFactory.button(ui.node, "Pause", "", new Vector2(72, 72));
        pause.widget.setAnchor(Anchor.TOP_RIGHT);
        pause.widget.offset = new Vector2(-30, 24);
        WidgetFactory.icon(pause.node, "Icon", Icons.PAUSE, 40, style.text);

        var card = WidgetFactory.card(ui.node, "Card", new Vector2(560, 520));
        card.setAnchor(Anchor.LEFT);
        card.offset = new Vector2(40, 30);
        var head = WidgetFactory.label(card.node, "Head", "Settings", style.fontTitle, TextAlign.LEFT, new Vector2(480, 50));
        head.setAnchor(Anchor.TOP_LEFT);
        head.offset = new Vector2(28, 20);
        head.bold = true;
        var body = WidgetFactory.label(card.node, "Body",
            "Labels wrap at spaces to the width of their box, and keep their alignment when the window is resized.",
            style.fontBody, TextAlign.LEFT, new Vector2(500, 80));
        body.setAnchor(Anchor.TOP_LEFT);
        body.offset = new Vector2(28, 76);
        body.wrap = true;
        // The text starts at the top of its box, so it stays close to the heading however many
        // lines the wrapping gives.
        body.verticalAlign = VerticalAlign.TOP;
        body.color = style.textMuted;

        var sound = WidgetFactory.toggle(card.node, "Sound", "Sound effects", true, 480);
        sound.widget.setAnchor(Anchor.TOP_LEFT);
        sound.widget.offset = new Vector2(28, 170);
        var music = WidgetFactory.toggle(card.node, "Music", "Music", false, 480);
        music.widget.setAnchor(Anchor.TOP_LEFT);
        music.widget.offset = new Vector2(28, 220);

        var volume = WidgetFactory.slider(card.node, "Volume", new Vector2(300, 14));
        volume.widget.setAnchor(Anchor.TOP_LEFT);
        volume.widget.offset = new Vector2(200, 290);
        volume.value = 0.65f;
        var volumeLabel = WidgetFactory.label(card.node, "VolumeLabel", "Volume", style.fontBody, TextAlign.LEFT, new Vector2(150, 30));
        volumeLabel.setAnchor(Anchor.TOP_LEFT);
        volumeLabel.offset = new Vector2(28, 282);

        var steering = WidgetFactory.popupList(card.node, "Steering", ["WHEEL", "ARROW"], "WHEEL", new Vector2(300, 44));
        steering.widget.setAnchor(Anchor.TOP_LEFT);
        steering.widget.offset = new Vector2(200, 330);
        var steerLabel = WidgetFactory.label(card.node, "SteerLabel", "Steering", style.fontBody, TextAlign.LEFT, new Vector2(150, 30));
        steerLabel.setAnchor(Anchor.TOP_LEFT);
        steerLabel.offset = new Vector2(28, 337);

        var progress = WidgetFactory.progressBar(card.node, "Progress", new Vector2(472, 18));
        progress.widget.setAnchor(Anchor.TOP_LEFT);
        // The bar ends at 420 and the buttons below, 56 high and 24 from the bottom of the 520
        // high card, start at 440, which leaves 20 between them.
        progress.widget.offset = new Vector2(28, 402);
        progress.value = 0.4f;

        var back = WidgetFactory.button(card.node, "Back", "Back", new Vector2(200, 56));
        back.widget.setAnchor(Anchor.BOTTOM_LEFT);
        back.widget.offset = new Vector2(28, -24);
        var play = WidgetFactory.button(card.node, "Play", "Play", new Vector2(240, 56), style.accent);
        play.widget.setAnchor(Anchor.BOTTOM_RIGHT);
        // Anchored to the other corner than Back, so the two grow apart if the card is widened;
        // now Back ends at 228 and Play starts at 292.
        play.widget.offset = new Vector2(-28, -24);
        var locked = WidgetFactory.button(ui.node, "Locked", "Locked", new Vector2(200, 56));
        locked.widget.setAnchor(Anchor.BOTTOM);
        locked.widget.offset = new Vector2(0, -30);
        locked.isEnabled = false;

        var list = WidgetFactory.scrollView(ui.node, "Levels", new Vector2(560, 420), new Vector2(100, 100), columns: 0);
        list.widget.setAnchor(Anchor.TOP_RIGHT);
        list.widget.offset = new Vector2(-40, 130);
        // Replaces the height of 420 given on creation, so the list ends 460 below the top and
        // leaves the bottom right corner to the map and the cooldown.
        list.widget.size = new Vector2(560, 330);
        var listBack = list.node.addComponent(new Sprite { color = style.surface, cornerRadius = style.cornerRadius });
        var content = list.node.findChild("Content")!;
        for (int i = 1; i <= 24; i++)
        {
            // The list shows three looks: levels 1 to 5 in the positive colour, 6 to 9 in the
            // normal one, and from 10 on disabled. The size of zero is replaced by stretch, which
            // fits each button to its cell.
            var level = WidgetFactory.button(content, "Level" + i, i.ToString(), Vector2.Zero, i <= 5 ? style.positive : style.button);
            level.widget.stretch();
            if (i > 9) level.isEnabled = false;
        }
        listBack.enabled = false;   // one widget per node: the scroll view's own rectangle stays plain

        var map = WidgetFactory.sprite(ui.node, "Map", new Vector2(160, 100), Color.white, style.smallCornerRadius);
        // The picture of 64 x 40 has the same proportions as the sprite of 160 x 100, so it is not
        // distorted. The absolute sine stays between 0 and 1, which makes it a valid weight for
        // mixing the two colours.
        map.image = Texture.generate("map", 64, 40, (u, v) =>
            Color.lerp(Color.fromBytes(86, 150, 72), Color.fromBytes(200, 190, 120), MathF.Abs(MathF.Sin(u * 7 + v * 3))), repeat: false);
        map.setAnchor(Anchor.BOTTOM_RIGHT);
        // The cooldown disc, 90 wide and 40 from the right edge, reaches to 130; the map starts at
        // 150 and so stands 20 to the left of it.
        map.offset = new Vector2(-150, -30);
        map.shadow = true;

        var cooldown = WidgetFactory.sprite(ui.node, "Cooldown", new Vector2(90, 90), style.accent.withAlpha(0.85f));
        cooldown.shape = SpriteShape.ELLIPSE;
        cooldown.fillMethod = FillMethod.RADIAL;
        cooldown.fillAmount = 0.7f;
        cooldown.setAnchor(Anchor.BOTTOM_RIGHT);
        cooldown.offset = new Vector2(-40, -30);
        WidgetFactory.icon(cooldown.node, "Bolt", Icons.BOLT, 54, style.textOnAccent);

        var wheel = WidgetFactory.sprite(ui.node, "Wheel", new Vector2(150, 150), new Color(0.1f, 0.1f, 0.12f, 0.8f));
        wheel.shape = SpriteShape.ELLIPSE;
        wheel.borderWidth = 14;
        wheel.borderColor = style.text.withAlpha(0.9f);
        wheel.setAnchor(Anchor.BOTTOM_LEFT);
        // On a canvas 1280 wide the wheel spans 780 to 930, between the locked button, which ends
        // at 740, and the map, which starts at 970.
        wheel.offset = new Vector2(780, -20);
        wheel.node.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
        // The spoke is 75 long, half the wheel's height, and hangs from the top, so it runs from
        // the rim to the hub. As a child of the wheel it turns with it, by 0.5 radians or about 29
        // degrees, which makes the rotation visible on a round shape.
        var spoke = WidgetFactory.sprite(wheel.node, "Spoke", new Vector2(14, 75), style.text, 4);
        spoke.setAnchor(Anchor.TOP);
        return ui;
    }
}
