namespace Engine;

/// <summary>A static field whose value lives in the running scene; a scene that never set it reads the default.</summary>
public sealed class SceneStatic<T>(T defaultValue)
{
    public T value
    {
        get => Scene.current.tryGetLocal(this, out var v) ? (T)v! : defaultValue;
        set => Scene.current.setLocal(this, value);
    }
}
