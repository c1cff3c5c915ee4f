namespace Game;

/// <summary>The identities a car and a build part may have in the content files: the names the save keys its tables by.</summary>
public static class CarIdentity
{
    public const string STARTER = "CAR_001";
    const int CAR_COUNT = 20, PART_COUNT = 10;

    public static bool isKnown(string? id) => numbered(id, "CAR_", 3, CAR_COUNT);

    public static bool isKnownPart(string? part) => numbered(part, "PART_", 2, PART_COUNT);

    static bool numbered(string? s, string prefix, int digits, int count) =>
        s != null && s.Length == prefix.Length + digits && s.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(s.AsSpan(prefix.Length), System.Globalization.NumberStyles.None, null, out int n) && n >= 1 && n <= count;
}
