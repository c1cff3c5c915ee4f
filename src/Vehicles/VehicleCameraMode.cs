namespace Vehicles;

/// <summary>The views of <see cref="VehicleCameraController"/>; <see cref="VehicleCameraController.cycle"/> is the order a player steps through.</summary>
public enum VehicleCameraMode
{
    /// <summary>Behind the car, lagging a little behind its turns.</summary>
    SMOOTH_FOLLOW = 0,
    /// <summary>Circling the car slowly; dragging the mouse turns it.</summary>
    ORBIT = 1,
    /// <summary>Standing still and turning to watch the car go by; moves on when the car gets far away.</summary>
    FIXED = 2,
    /// <summary>On the bonnet, looking down the road.</summary>
    BONNET = 3,
    /// <summary>Close behind the car and lower, for tight places.</summary>
    CLOSE_FOLLOW = 4,
    /// <summary>High over the car looking straight down, the car's nose up the screen: for parking into a bay.</summary>
    OVERHEAD = 5,
}
