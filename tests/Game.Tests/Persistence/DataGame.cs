using Engine;

namespace Game.Tests.Persistence;

/// <summary>
/// A scene with just the data centre and its records on a data folder, current on the calling thread for the test's
/// lifetime. Disposing it closes the store without saving, as a killed process would leave it.
/// </summary>
public sealed class DataGame : IDisposable
{
    public Scene scene { get; }
    public DataCenter center { get; }
    public List<string> lines { get; } = new();
    readonly Scene.CurrentScope current;

    public DataGame(string dataFolder, bool setUp = true)
    {
        scene = new Scene(new LogSink { capture = lines }, new AppPlatform { dataFolder = dataFolder });
        current = scene.makeCurrent();
        center = DataCenterBuilder.build(scene, null);
        if (setUp) center.setUp();
    }

    public void Dispose()
    {
        current.Dispose();
        scene.Dispose();
    }
}
