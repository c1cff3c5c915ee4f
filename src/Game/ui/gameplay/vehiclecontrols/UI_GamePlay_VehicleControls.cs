using Engine;

namespace Game;

/// <summary>
/// The on-screen driving controls of the in-play display: the steering the settings chose (the wheel or the
/// arrows) on one side and the pedals on the other, laid out for the player's main hand (the right hand works the
/// pedals; a left-handed player has the layout mirrored). The controls themselves are those of
/// <see cref="VehicleInput"/>.
/// </summary>
public class UI_GamePlay_VehicleControls : UI_GamePlayPart
{
    public Node? wheel;
    public Node? arrows;
    /// <summary>The two sides of the layout as built for a right-handed player: steering, then pedals.</summary>
    public Widget? steeringSide;
    public Widget? pedalSide;

    SettingsData.HandMain laidOutFor = SettingsData.HandMain.RIGHT;

    public override void setUp()
    {
        setUpUIforDirectionControl();
        layOutFor(DataCenter.Instance.settingData.handMain);
    }

    /// <summary>Shows the wheel or the arrows, as the settings say.</summary>
    public void setUpUIforDirectionControl()
    {
        bool useWheel = DataCenter.Instance.settingData.vehicleControl == SettingsData.VehicleControl.WHEEL;
        wheel?.setActive(useWheel);
        arrows?.setActive(!useWheel);
    }

    /// <summary>Mirrors the layout when the hand differs from the one it is laid out for.</summary>
    public void layOutFor(SettingsData.HandMain hand)
    {
        if (hand == laidOutFor) return;
        laidOutFor = hand;
        if (steeringSide != null) VehicleControlsLayout.mirror(steeringSide);
        if (pedalSide != null) VehicleControlsLayout.mirror(pedalSide);
    }
}
