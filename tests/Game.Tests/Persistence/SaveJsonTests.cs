using System.Text.Json;

namespace Game.Tests.Persistence;

/// <summary>
/// The save file's lists and dictionaries are written by generated code for the kinds the game saves and by
/// reflection for any other: both must write the text the other reads, so files written before and after read alike.
/// </summary>
public class SaveJsonTests
{
    public static TheoryData<object> values() => new()
    {
        new string[] { "KeyTotalMoney_GameData", "Key \"quoted\" é" },
        new Dictionary<string, bool> { ["CAR_001"] = true, ["CAR_002"] = false },
        new Dictionary<string, int> { ["LEVEL_001"] = 3, ["LEVEL_002"] = -1 },
        new Dictionary<string, float> { ["a"] = 0.1f, ["b"] = 1e-7f, ["c"] = 123456.79f },
        new List<int> { 1, 2, int.MaxValue },
        new List<float> { 0.1f, -2.5f },
        new Dictionary<string, double> { ["not listed"] = 0.25 },
    };

    [Theory]
    [MemberData(nameof(values))]
    public void aValueIsWrittenAsReflectionWritesItAndReadsBack(object value)
    {
        var write = typeof(SaveJson).GetMethod(nameof(SaveJson.write))!.MakeGenericMethod(value.GetType());
        var read = typeof(SaveJson).GetMethod(nameof(SaveJson.read))!.MakeGenericMethod(value.GetType());
        string text = (string)write.Invoke(null, [value])!;
        Assert.Equal(JsonSerializer.Serialize(value, value.GetType()), text);
        var back = read.Invoke(null, [text]);
        Assert.Equal(JsonSerializer.Serialize(value, value.GetType()), JsonSerializer.Serialize(back, value.GetType()));
    }
}
