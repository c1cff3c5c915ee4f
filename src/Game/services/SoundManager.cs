using Engine;

namespace Game;

/// <summary>
/// Lets the car's engine and tyres sound only while a game runs: the selected car's audio follows every change of
/// the game state, on in RUN and off in every other state, so a pause or the end of a game silences it. Also the
/// master loudness, kept within 0 … 1.
/// </summary>
public class SoundManager : GameManager
{
    public override void onCreated() => GameStateManager.onGameStateChanged += gameStateChanged;

    public void gameStateChanged(GameStates.State state)
    {
        var audio = Management.Instance.game?.vehicleManagerAdapter?.selectedVehicleAudio;
        if (audio != null) audio.enabled = state == GameStates.State.RUN;
    }

    public void setMainVolume(float volume) => scene.system<AudioSystem>().masterVolume = Math.Clamp(volume, 0f, 1f);
}
