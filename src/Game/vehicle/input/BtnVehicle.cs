using Engine;

namespace Game;

/// <summary>Marks a widget of the driving display; it has no behaviour of its own.</summary>
public class BtnVehicle : Component
{
}
