namespace Game;

/// <summary>
/// The in-play nitro button: a click kicks the selected car forward (its <see cref="VehicleNitro.doImpulse"/>) and
/// starts the cool-down, which the button's fill shows. A boost fired from the keyboard starts the same cool-down,
/// so the button never offers a boost the car is still recovering from.
/// </summary>
public class BtnNitro : BtnTimerControl
{
    VehicleNitro? followed;

    static VehicleNitro? nitroOfSelectedCar => Management.Instance.game?.vehicleManagerAdapter?.selectedCar?.vehicleNitro;

    public override void click() => nitroOfSelectedCar?.doImpulse();

    /// <summary>Follows the selected car's nitro for the game about to start: its cool-down length and its boosts.</summary>
    public void follow(VehicleNitro? nitro)
    {
        if (followed != null) followed.boosted -= boosted;
        followed = nitro;
        timeCounter = 0f;
        timerStarted = false;
        if (spriteFill != null) spriteFill.fillAmount = 1f;
        if (nitro == null) return;
        timer = nitro.coolDown;
        nitro.boosted += boosted;
    }

    void boosted()
    {
        timerStarted = true;
        timeCounter = 0f;
    }

    public override void onDestroyed() => follow(null);
}
