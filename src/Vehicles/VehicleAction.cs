namespace Vehicles;

/// <summary>What a driver does with the keys (the stored number of each is kept, new ones go at the end).</summary>
public enum VehicleAction { THROTTLE = 0, BRAKE = 1, STEER_LEFT = 2, STEER_RIGHT = 3, HANDBRAKE = 4, CAMERA = 5, RESET = 6, NITRO = 7 }
