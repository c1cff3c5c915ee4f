using System.Numerics;

namespace Game;

/// <summary>Where a wheel's centre sits on the model, and whether it steers and which side it is on.</summary>
public readonly record struct CarWheelPlace(string name, Vector3 position, bool isFront, bool isLeft);
