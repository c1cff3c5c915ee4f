using Engine;

namespace Game;

/// <summary>What the branch builders share while the tree is composed; <paramref name="development"/> switches the development tools on for the run.</summary>
public sealed record SceneBuild(Scene scene, Node root, ContentFolder content, bool development);
