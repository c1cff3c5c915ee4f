using System.Numerics;

namespace Engine;

/// <summary>The transform of a node: local position, rotation and scale, with the world matrix cached.</summary>
public sealed partial class Node
{
    Vector3 localPos;
    Quaternion localRot = Quaternion.Identity;
    Vector3 localScl = Vector3.One;
    Matrix4x4 world = Matrix4x4.Identity;
    bool worldDirty = true;

    /// <summary>Counts every change of this node's world transform; the physics compares it to notice teleports.</summary>
    public int transformVersion { get; private set; }

    public Vector3 localPosition { get => localPos; set => setLocal(ref localPos, value); }
    public Quaternion localRotation { get => localRot; set => setLocal(ref localRot, Quaternion.Normalize(value)); }
    public Vector3 localScale { get => localScl; set => setLocal(ref localScl, value); }

    void setLocal<T>(ref T slot, T value) where T : IEquatable<T>
    {
        // A widget's offset, turn and scale are its node's: the widget layer lays out again when they change.
        if (carriesWidget && !slot.Equals(value)) scene.widgetLayoutVersion++;
        slot = value;
        markTransformDirty();
    }

    // Quaternion products read right to left: parent * local applies local first.

    /// <summary>Row-vector world matrix (System.Numerics convention): point * worldMatrix.</summary>
    public Matrix4x4 worldMatrix
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScl) * Matrix4x4.CreateFromQuaternion(localRot) * Matrix4x4.CreateTranslation(localPos);
                world = parent == null ? local : local * parent.worldMatrix;
                worldDirty = false;
            }
            return world;
        }
    }

    public Vector3 position
    {
        get => worldMatrix.Translation;
        set
        {
            if (parent == null) { localPosition = value; return; }
            Matrix4x4.Invert(parent.worldMatrix, out var inv);
            localPosition = Vector3.Transform(value, inv);
        }
    }

    public Quaternion rotation
    {
        get => parent == null ? localRot : Quaternion.Normalize(parent.rotation * localRot);
        set => localRotation = parent == null ? value : Quaternion.Inverse(parent.rotation) * value;
    }

    /// <summary>Sets world position and rotation together, with one transform change.</summary>
    public void setPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        if (carriesWidget) scene.widgetLayoutVersion++;
        if (parent == null) { localPos = worldPosition; localRot = Quaternion.Normalize(worldRotation); markTransformDirty(); return; }
        Matrix4x4.Invert(parent.worldMatrix, out var inv);
        localPos = Vector3.Transform(worldPosition, inv);
        localRot = Quaternion.Normalize(Quaternion.Inverse(parent.rotation) * worldRotation);
        markTransformDirty();
    }

    /// <summary>Local +Z in world space (the forward axis of the game).</summary>
    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 transformPoint(Vector3 local) => Vector3.Transform(local, worldMatrix);
    public Vector3 transformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    public Vector3 inverseTransformPoint(Vector3 worldPoint)
    {
        Matrix4x4.Invert(worldMatrix, out var inv);
        return Vector3.Transform(worldPoint, inv);
    }

    public Vector3 inverseTransformDirection(Vector3 worldDirection) => Vector3.Transform(worldDirection, Quaternion.Inverse(rotation));

    /// <summary>A static physics body stands on this node: the physics looks for moved static bodies only after such a move.</summary>
    internal bool holdsStaticBody;

    internal void markTransformDirty()
    {
        worldDirty = true;
        transformVersion++;
        if (holdsStaticBody) scene.staticBodyMoves++;
        for (int i = 0; i < childList.Count; i++) childList[i].markTransformDirty();
    }
}
