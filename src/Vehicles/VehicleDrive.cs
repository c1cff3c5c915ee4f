namespace Vehicles;

/// <summary>Which wheels the engine drives.</summary>
public enum VehicleDrive { FRONT_WHEELS = 0, REAR_WHEELS = 1, ALL_WHEELS = 2 }
