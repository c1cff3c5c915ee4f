using Engine;

namespace Game;

/// <summary>
/// The dashboard of every driving game: the car's speed, the distance it has driven, the time played and the
/// player's money. It reads the telemetry and the clock; the money label counts up by itself (<see cref="UI_MoneyLabel"/>).
/// </summary>
public class UI_GamePlay_Telemetry : UI_GamePlayPart
{
    public Label? lblSpeed, lblDistance, lblTime, lblTotalMoney;

    // Every speed a car reaches and the first hundred kilometres: no game makes a text of these.
    readonly UI_NumberText speedText = new UI_NumberText(StringAdders.kph).prefill(-80, 320);
    readonly UI_NumberText distanceText = new UI_NumberText(StringAdders.km, tenths: true).prefill(0, 100);

    public override void setUp() => uiGamePlayPartType = UI_GamePlays.Part.TELEMETRY;

    public override void updateUI()
    {
        var gamePlay = Management.Instance.gamePlay;
        if (gamePlay?.vehicleTelemetryManager is { } telemetry)
        {
            if (lblSpeed != null) lblSpeed.text = speedText.of(telemetry.speed);
            if (lblDistance != null) lblDistance.text = distanceText.of(telemetry.distance);
        }
        if (lblTime != null)
        {
            // A game without a clock (drift) would show a time standing at 00:00: it shows none.
            bool clocked = gamePlay?.timeManager is { isActive: true };
            if (lblTime.node.activeSelf != clocked) lblTime.node.setActive(clocked);
            if (clocked) lblTime.text = gamePlay!.timeManager!.getAsStringFormat(gamePlay.timeManager.gameTime);
        }
    }
}
