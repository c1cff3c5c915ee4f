using Engine;

namespace Game;

/// <summary>What the branch builders share while the tree is composed.</summary>
public sealed record SceneBuild(Scene scene, Node root, ContentFolder content);
