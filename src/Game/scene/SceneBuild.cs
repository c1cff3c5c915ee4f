using Engine;

namespace Game;

/// <summary>
/// What the branch builders share while the tree is composed; <paramref name="development"/> switches the development
/// tools on for the run, <paramref name="keepLogs"/> keeps every log line of a published build (<c>--logs</c>).
/// </summary>
public sealed record SceneBuild(Scene scene, Node root, ContentFolder content, bool development, bool keepLogs = false);
