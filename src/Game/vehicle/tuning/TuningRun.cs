namespace Game;

/// <summary>The three runs of the proving ground (<see cref="TuningTrack"/>), each measured on its own.</summary>
public enum TuningRun { STRAIGHT = 0, CIRCLE = 1, SLIDE = 2 }
