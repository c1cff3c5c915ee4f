namespace Game.Tests;

/// <summary>
/// The tests that open a raylib window inside the test process. raylib holds one window per process, so these run
/// one after another, never beside each other; the other tests run beside them as usual.
/// </summary>
[CollectionDefinition(NAME)]
public sealed class InProcessWindow
{
    public const string NAME = "In-process window";
}
