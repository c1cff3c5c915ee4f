using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Tests;

/// <summary>A shipped content file read as a tree of JSON nodes (comments and trailing commas as the game allows them), for a test to break and write elsewhere.</summary>
static class ShippedJson
{
    static readonly JsonDocumentOptions asTheGameReads = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static JsonNode read(string fileName) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(TestGame.content.path, fileName)), documentOptions: asTheGameReads)!;
}
