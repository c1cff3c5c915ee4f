namespace Engine;

/// <summary>
/// Which of the player's volume controls a sound answers to, besides the master volume: the engine's note, music,
/// short alerts (a parking sensor's beep), and every other effect.
/// </summary>
public enum SoundChannel { EFFECTS = 0, ENGINE = 1, MUSIC = 2, ALERTS = 3 }
