namespace Engine;

/// <summary>What a tween does at its end: stop (and call back), start over, or turn around.</summary>
public enum TweenLoop { ONCE = 0, LOOP = 1, PING_PONG = 2 }
