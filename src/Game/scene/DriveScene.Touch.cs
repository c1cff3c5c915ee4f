using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// On a phone (or a run with <c>--emulate android|ios</c>) the drive ground is driven with the game's on-screen
/// controls instead of the keyboard: the general driving-controls part (gas and brake buttons, the wheel or the
/// arrows the settings chose, laid out for the player's hand) with <see cref="VehicleInput"/> running, as a play
/// mode switches them on, the in-play view button for the camera, and the nitro and repair buttons of a car that has
/// those add-ons.
/// </summary>
public static partial class DriveScene
{
    static void addTouchControls(Scene scene, Node root, ContentFolder content, VehicleManager manager)
    {
        var management = ManagementBuilder.build(new SceneBuild(scene, root, content, development: false));
        var adapter = management.game!.vehicleManagerAdapter = ManagementBuilder.add<VehicleManagerAdapter>(management.game);
        adapter.vehicleManager = manager;
        adapter.selectedVehicle = manager.currentVehicle;
        var input = VehicleInputBuilder.build(management);

        scene.system<WidgetSystem>().style = GameStyle.create();
        var canvas = WidgetFactory.canvas(scene, "Drive controls", GameStyle.referenceScreen);
        var parts = VehicleControlsPartBuilder.build(canvas.node, input);
        foreach (var part in parts) part.node.setActive(part.uiGamePlayPartType == UI_GamePlays.Part.VEHICLE_CONTROLS);
        // The camera's next view; the ground has no menus to pause into.
        var menuButtons = MenuButtonsPartBuilder.build(canvas.node);
        menuButtons.node.findChild("BtnPause")?.setActive(false);
        input.motorType = VehicleInput.MotorType.USER_CONTROLLED;
        management.gamePlay!.useGamePlayManager(input);
        parts[0].setUp();
        // The nitro and repair buttons of the car, when it has the add-ons.
        var addOns = CarSettingsPartBuilder.build(canvas.node);
        addOns.setUp();
        manager.standardInput!.enabled = false;
    }
}
