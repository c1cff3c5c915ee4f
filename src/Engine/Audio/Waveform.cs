/*
 * Selects the formula Synth evaluates per sample; NOISE takes its default arm.
 */
namespace Engine;

public enum Waveform { SINE = 0, TRIANGLE = 1, SAW = 2, SQUARE = 3, NOISE = 4 }
