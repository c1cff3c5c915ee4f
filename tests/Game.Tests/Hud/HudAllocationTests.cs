using Engine;

namespace Game.Tests.Hud;

/// <summary>The display costs no garbage while a game runs: its refreshes, count-down, pointer, mini-map and the trace.</summary>
public class HudAllocationTests
{
    /// <summary>
    /// Runs the display's frame work itself, in place of the components that would, and counts what it allocates:
    /// the game-play manager's refresh of the parts, the pointer, the mini-map and the trace of the car's way.
    /// </summary>
    sealed class DisplayMeter : Component
    {
        public UI_GamePlayManager? parts;
        public UI_TargetPointer? pointer;
        public UI_MiniMap? miniMap;
        public DriveTrace? trace;
        public bool counting;
        public long allocated;
        /// <summary>What allocated, when and how much: a failure names its source.</summary>
        public readonly List<string> where = new();

        public override void onFrame()
        {
            measure("the parts' refresh", parts!.onFrame);
            measure("the trace", trace!.onFrame);
        }

        public override void onLateFrame()
        {
            measure("the pointer", pointer!.onLateFrame);
            measure("the mini-map", miniMap!.onLateFrame);
        }

        void measure(string what, Action work)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (!counting || bytes == 0) return;
            allocated += bytes;
            where.Add($"{what} {bytes} B at {time.timeSinceStart:0.00} s");
        }
    }

    [Fact]
    public void theDisplayOfARunningTimedGameAllocatesNothingPerFrame()
    {
        using var g = new HudGame(GamePlayModes.Mode.LEVEL, platform: RuntimePlatform.ANDROID);
        g.mode.clock = 30;
        g.mode.parking = true;
        g.start(UI_GamePlays.Part.VEHICLE_CONTROLS_PARK, UI_GamePlays.Part.PARK_INDICATOR, UI_GamePlays.Part.TELEMETRY,
            UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.CRASH, UI_GamePlays.Part.DRIFT);
        var meter = g.game.scene.createNode("Meter").addComponent(new DisplayMeter
        {
            parts = g.parts,
            pointer = g.game.scene.findFirst<UI_TargetPointer>()!,
            miniMap = g.game.scene.findFirst<UI_MiniMap>()!,
            trace = g.game.game.driveTrace!,
        });
        meter.parts!.enabled = meter.pointer!.enabled = meter.miniMap!.enabled = meter.trace!.enabled = false;
        g.car.throttleInput = 0.5f;
        g.car.steerInput = 0.3f;
        // Into the count-down's warning seconds, which swell, with the car circling past the bay, so the pointer comes
        // and goes and the figures come back to values they have shown.
        g.gamePlay.timeManager!.countDownTimer = 20;
        g.game.host.runSeconds(12);

        meter.counting = true;
        g.game.host.runSeconds(4);

        Assert.Equal(GameStates.State.RUN, g.state);
        Assert.True(g.part<UI_GamePlayPart_ParkIndicator>(UI_GamePlays.Part.PARK_INDICATOR).countDown!.isWarning);
        Assert.True(meter.allocated == 0, $"the display allocated {meter.allocated} bytes in 4 s of play: {string.Join("; ", meter.where)}");
    }
}
