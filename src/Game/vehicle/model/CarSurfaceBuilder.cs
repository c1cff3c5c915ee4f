using Engine;

namespace Game;

/// <summary>The four builders of a <see cref="CarSurfaceMeshes"/>; a builder left empty gives no mesh.</summary>
internal sealed class CarSurfaceBuilder
{
    public readonly MeshBuilder paint = new();
    public readonly MeshBuilder trim = new();
    public readonly MeshBuilder glass = new();
    public readonly MeshBuilder lights = new();

    public CarSurfaceMeshes build(string name) =>
        new(meshOf(paint, name + " paint"), meshOf(trim, name + " trim"), meshOf(glass, name + " glass"), meshOf(lights, name + " lights"));

    static Mesh? meshOf(MeshBuilder b, string name) => b.vertexCount == 0 ? null : b.build(name);
}
