using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The moving picture of a rewarded video: the promotion's picture across the whole window, slowly drawing closer,
/// a car in the promotion's colour driving through it again and again, the title sliding in, the tagline after it,
/// and the promotion's call to action pulsing at the end. Driven by the seconds played, so a paused video stands.
/// </summary>
public class AdVideoScene : Component
{
    /// <summary>How much of the picture the view shows at the start and at the end of the video (it draws closer).</summary>
    const float VIEW_START = 1f, VIEW_END = 0.78f;
    /// <summary>Seconds the car takes to cross the window.</summary>
    const float CROSSING = 4.5f;
    /// <summary>The texts stand at the left, clear of the call to action at the right.</summary>
    const float TEXT_LEFT = -180, TEXT_ROOM = 2 * GameStyle.MARGIN + 360;

    public Sprite? picture;
    public Node? car;
    public Sprite? carBody;
    public Node[] wheels = [];
    public Label? lblTitle;
    public Label? lblTagline;
    public Sprite? callToAction;
    public Button? btnAction;
    public Label? lblCallToAction;

    public void play(AdPromotion promotion, Texture image)
    {
        if (picture != null) picture.image = image;
        var accent = MapColours.of(promotion.colors.accent);
        var text = MapColours.of(promotion.colors.text);
        if (carBody != null) carBody.color = accent;
        if (lblTitle != null) { lblTitle.text = promotion.title; lblTitle.color = text; }
        if (lblTagline != null) { lblTagline.text = promotion.tagline; lblTagline.color = text; }
        if (callToAction != null) callToAction.color = accent;
        if (lblCallToAction != null) lblCallToAction.text = promotion.action;
        advance(0, 1);
    }

    public void advance(float played, float length)
    {
        float t = length > 0 ? Math.Clamp(played / length, 0, 1) : 1;
        if (picture != null)
        {
            float view = VIEW_START + (VIEW_END - VIEW_START) * t;
            picture.imageRect = new Rect((1 - view) * 0.6f, (1 - view) * 0.5f, view, view);
        }
        if (car != null && car.parent?.getComponent<Widget>() is { } frame)
        {
            // Across and out of the window, then in again from the left; the body rocks on its springs.
            float width = MathF.Max(frame.rect.width, GameStyle.smallestScreen.X);
            float lap = played / CROSSING % 1f;
            car.localPosition = new Vector3(-260 + lap * (width + 520), -MathF.Abs(MathF.Sin(played * 9f)) * 3f, 0);
            foreach (var w in wheels) w.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -played * 14f);
        }
        if (lblTitle != null) slideIn(lblTitle, played, 0.6f, TEXT_LEFT);
        if (lblTagline != null) lblTagline.alpha = Math.Clamp((played - 2f) / 0.8f, 0, 1);
        if (callToAction != null)
        {
            float left = length - played;
            callToAction.alpha = Math.Clamp((4f - left) / 0.6f, 0, 1);
            float pulse = 1f + 0.06f * MathF.Sin(played * 6f);
            callToAction.node.localScale = new Vector3(pulse, pulse, 1);
        }
    }

    /// <summary>Fades the label in while it slides from the left to its place.</summary>
    static void slideIn(Label label, float played, float start, float x)
    {
        float k = Math.Clamp((played - start) / 0.7f, 0, 1);
        float eased = 1 - (1 - k) * (1 - k);
        label.alpha = k;
        label.offset = new Vector2(x - (1 - eased) * 120f, label.offset.Y);
    }

    public static AdVideoScene build(Node page)
    {
        var style = page.scene.system<WidgetSystem>().style;
        var node = page.createChild("Video");
        node.addComponent(new Widget()).stretch();
        var video = node.addComponent<AdVideoScene>();
        var image = WidgetFactory.sprite(node, "Picture", default, Color.white);
        image.stretch();
        var shade = WidgetFactory.sprite(node, "Shade", new Vector2(0, 200), new Color(0, 0, 0, 0.4f));
        shade.setAnchor(Anchor.STRETCH_TOP);
        shade.gradient = 0.5f;

        var title = WidgetFactory.label(node, "Title", "", style.fontHeadline, TextAlign.LEFT);
        title.bold = true;
        title.shrinkToFit = true;
        title.effect = TextEffect.SHADOW;
        title.setAnchor(Anchor.STRETCH_TOP);
        title.size = new Vector2(-TEXT_ROOM, 70);
        title.offset = new Vector2(TEXT_LEFT, 76);
        var tagline = WidgetFactory.label(node, "Tagline", "", style.fontLarge, TextAlign.LEFT);
        tagline.shrinkToFit = true;
        tagline.effect = TextEffect.SHADOW;
        tagline.setAnchor(Anchor.STRETCH_TOP);
        tagline.size = new Vector2(-TEXT_ROOM, 40);
        tagline.offset = new Vector2(TEXT_LEFT, 142);

        var road = node.createChild("Road");
        road.addComponent(new Widget { size = new Vector2(0, 120) }).setAnchor(Anchor.STRETCH_BOTTOM);
        road.getComponent<Widget>()!.offset = new Vector2(0, -60);
        var car = buildCar(road, out var body, out var wheels);

        var ctaButton = WidgetFactory.button(node, "BtnAction", "", AdLayout.action, style.accent);
        ctaButton.widget.at(Anchor.TOP_RIGHT, -GameStyle.MARGIN - 10, 96);
        var cta = ctaButton.node.getComponent<Sprite>()!;
        var ctaLabel = ctaButton.node.findChild("Label")!.getComponent<Label>()!;

        video.picture = image;
        video.car = car;
        video.carBody = body;
        video.wheels = wheels;
        video.lblTitle = title;
        video.lblTagline = tagline;
        video.callToAction = cta;
        video.lblCallToAction = ctaLabel;
        video.btnAction = ctaButton;
        return video;
    }

    /// <summary>A low car seen from the side: body, glasshouse, lamps and two wheels whose spokes turn.</summary>
    static Node buildCar(Node road, out Sprite body, out Node[] wheels)
    {
        var car = road.createChild("Car");
        car.addComponent(new Widget { size = new Vector2(240, 100) }).setAnchor(Anchor.LEFT);
        WidgetFactory.sprite(car, "Shadow", new Vector2(230, 16), new Color(0, 0, 0, 0.35f), 8).at(Anchor.BOTTOM, 0, 4).shape = SpriteShape.ELLIPSE;
        var cabin = WidgetFactory.sprite(car, "Cabin", new Vector2(132, 46), new Color(0.12f, 0.15f, 0.2f), 20).at(Anchor.TOP, -12, 10);
        cabin.gradient = 0.3f;
        WidgetFactory.sprite(cabin.node, "Glass", new Vector2(54, 26), new Color(0.55f, 0.72f, 0.86f), 10).at(Anchor.LEFT, 12, 2);
        WidgetFactory.sprite(cabin.node, "Glass2", new Vector2(48, 26), new Color(0.55f, 0.72f, 0.86f), 10).at(Anchor.RIGHT, -14, 2);
        body = WidgetFactory.sprite(car, "Body", new Vector2(240, 46), Color.white, 18).at(Anchor.BOTTOM, 0, -22);
        body.gradient = 0.2f;
        body.shadow = true;
        WidgetFactory.sprite(body.node, "Lamp", new Vector2(14, 10), new Color(1, 0.95f, 0.7f), 4).at(Anchor.RIGHT, -4, -6);
        WidgetFactory.sprite(body.node, "TailLamp", new Vector2(10, 10), new Color(0.9f, 0.15f, 0.1f), 3).at(Anchor.LEFT, 4, -6);
        wheels = [wheel(car, -72), wheel(car, 72)];
        return car;
    }

    static Node wheel(Node car, float x)
    {
        // Turned about its middle, so the pivot is there.
        var tyre = WidgetFactory.sprite(car, "Wheel", new Vector2(46), new Color(0.08f, 0.08f, 0.09f)).at(Anchor.BOTTOM, x, -23);
        tyre.pivot = new Vector2(0.5f);
        tyre.shape = SpriteShape.ELLIPSE;
        var hub = WidgetFactory.sprite(tyre.node, "Hub", new Vector2(24), new Color(0.75f, 0.77f, 0.8f));
        hub.shape = SpriteShape.ELLIPSE;
        WidgetFactory.sprite(hub.node, "Spoke", new Vector2(22, 4), new Color(0.35f, 0.36f, 0.4f), 2);
        WidgetFactory.sprite(hub.node, "Spoke2", new Vector2(4, 22), new Color(0.35f, 0.36f, 0.4f), 2);
        return tyre.node;
    }
}
