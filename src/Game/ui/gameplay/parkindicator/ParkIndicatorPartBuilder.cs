/*
 * Assembles the widgets once and hands them to a UI_GamePlayPart_ParkIndicator, which does all the
 * later updating. The build method fills the part's fields as it goes, and the sensor method makes
 * one place on the car for each entry of the places table. After that the part's setActivePartPost
 * resets the sensors and turns on those the bay uses, and its updateUI feeds the count-down, the
 * bar and the sensors.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The parking level's card at the top centre: the count-down at the left, the car from above with its six sensor
/// places in the middle, and at the right what to do ("PARK IN THE BAY", or "HOLD IT" with the bar that fills while
/// the car stays).
/// </summary>
public static class ParkIndicatorPartBuilder
{
    const float BODY_WIDTH = 30, BODY_LENGTH = 58, DOT = 15;

    /// <summary>Where each sensor sits on the car seen from above, front up, from the car's middle.</summary>
    static readonly (ParkSensor.Sensor kind, Vector2 at)[] places =
    [
        (ParkSensor.Sensor.FRONT_LEFT, new(-BODY_WIDTH / 2, -BODY_LENGTH / 2)),
        (ParkSensor.Sensor.FRONT_CENTER, new(0, -BODY_LENGTH / 2 - 4)),
        (ParkSensor.Sensor.FRONT_RIGHT, new(BODY_WIDTH / 2, -BODY_LENGTH / 2)),
        (ParkSensor.Sensor.BACK_LEFT, new(-BODY_WIDTH / 2, BODY_LENGTH / 2)),
        (ParkSensor.Sensor.BACK_CENTER, new(0, BODY_LENGTH / 2 + 4)),
        (ParkSensor.Sensor.BACK_RIGHT, new(BODY_WIDTH / 2, BODY_LENGTH / 2)),
    ];

    public static UI_GamePlayPart_ParkIndicator build(Node gamePlayScreen)
    {
        var part = HudKit.part<UI_GamePlayPart_ParkIndicator>(gamePlayScreen, UI_GamePlays.Part.PARK_INDICATOR);
        var style = gamePlayScreen.scene.system<WidgetSystem>().style;
        var card = HudCentre.card(part.node);
        part.parkIndicator = card.node;

        var figure = HudKit.figure(card.node, "Countdown", 40, new Vector2(124, 52)).at(Anchor.LEFT, 10, -6).pivotInMiddle();
        part.countDown = figure.node.addComponent(new UI_CountDown { label = figure, normalColor = figure.color });
        HudKit.caption(card.node, "TimeCaption", "TIME LEFT", new Vector2(124, 14)).at(Anchor.BOTTOM_LEFT, 10, -10);

        // The box just holds the outermost places: a centre sensor sits 58 / 2 + 4 = 33 from the
        // middle and its dot reaches 7.5 further, 40.5 in all, half of the height 58 + 15 + 8 =
        // 81.
        var car = WidgetFactory.container(card.node, "Car", new Vector2(BODY_WIDTH + DOT, BODY_LENGTH + DOT + 8)).at(Anchor.CENTER, -20, 0);
        var body = WidgetFactory.sprite(car.node, "Body", new Vector2(BODY_WIDTH, BODY_LENGTH), new Color(0.86f, 0.88f, 0.92f), 9);
        WidgetFactory.sprite(body.node, "Windscreen", new Vector2(BODY_WIDTH - 8, 12), new Color(0.28f, 0.36f, 0.46f), 4).at(Anchor.TOP, 0, 12);
        // ToArray runs the lazy Select here, so each sensor's widgets are created once. The part
        // finds a sensor by its kind, not its index, so the order of the table does not matter.
        part.uiSensorList = places.Select(p => sensor(car.node, p.kind, p.at, style)).ToArray();

        var status = WidgetFactory.container(card.node, "Status", new Vector2(140, 72)).at(Anchor.RIGHT, -12, 0);
        // This text and the parked one take the same spot, because the part's showParked switches
        // one on as it switches the other off. They must stay separate nodes for that.
        var notParked = HudKit.figure(status.node, "NotParked", 17, new Vector2(140, 40)).at(Anchor.TOP, 0, 2);
        notParked.text = "PARK IN THE BAY";
        part.NotParked = notParked.node;
        var parked = HudKit.figure(status.node, "Parked", 24, new Vector2(140, 40)).at(Anchor.TOP, 0, 2);
        parked.text = "HOLD IT!";
        parked.color = style.positive;
        part.parked = parked.node;
        part.progressBar = WidgetFactory.progressBar(status.node, "Progress", new Vector2(130, 14));
        part.progressBar.widget.at(Anchor.BOTTOM, 0, -10);
        return part;
    }

    static UI_Sensor sensor(Node car, ParkSensor.Sensor kind, Vector2 at, WidgetStyle style)
    {
        var place = WidgetFactory.container(car, "Sensor_" + kind, new Vector2(DOT)).at(Anchor.CENTER, at.X, at.Y);
        var free = WidgetFactory.sprite(place.node, "NotColliding", new Vector2(DOT), HudKit.backingColor);
        free.shape = SpriteShape.ELLIPSE;
        free.borderWidth = 2.5f;
        free.borderColor = style.text;
        // At 18 across against 15, the covered dot is large enough to hide the free one beneath
        // it.
        var covered = WidgetFactory.sprite(place.node, "Colliding", new Vector2(DOT + 3), style.positive);
        covered.shape = SpriteShape.ELLIPSE;
        covered.borderWidth = 2;
        covered.borderColor = HudKit.outline;
        var sensor = place.node.addComponent(new UI_Sensor { parkSensor = kind, spriteNotColliding = free.node, spriteColliding = covered.node });
        // Reset comes after both sprites are assigned, and leaves the place as the part expects it
        // before useSensor is called.
        sensor.reset();
        return sensor;
    }
}
