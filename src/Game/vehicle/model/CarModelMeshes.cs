using Engine;

namespace Game;

/// <summary>
/// Everything a car model is drawn with: the body, the optional pieces, one tyre and one rim shared by its four
/// wheels, the brake and reversing lamps, which light on their own, and the glows round those and the head lamps.
/// </summary>
public sealed record CarModelMeshes(
    CarSurfaceMeshes body,
    IReadOnlyDictionary<CarModelPiece, CarSurfaceMeshes> pieces,
    Mesh tyre,
    Mesh rim,
    IReadOnlyList<CarWheelPlace> wheels,
    Mesh brakeLamps,
    Mesh reverseLamps,
    Mesh brakeGlow,
    Mesh reverseGlow,
    Mesh headGlow);
