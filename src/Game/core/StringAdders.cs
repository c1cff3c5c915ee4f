namespace Game;

/// <summary>Units appended to numbers in texts.</summary>
public static class StringAdders
{
    public const string km = " km";
    public const string sec = " sec";
    public const string kph = " kph";
    public const string virtualCurrency = " Credits";
}
