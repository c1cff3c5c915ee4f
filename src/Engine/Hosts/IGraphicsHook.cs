namespace Engine;

/// <summary>Loads and frees graphics resources when the window's context comes and goes.</summary>
public interface IGraphicsHook
{
    void onGraphicsReady(Scene scene);
    void onGraphicsClosing(Scene scene);
}
