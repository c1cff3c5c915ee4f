using System.Globalization;

namespace Game;

/// <summary>
/// The text of a number with its unit, rounded to whole numbers or to tenths ("58 kph", "1.2 km"), for a label
/// refreshed ten times a second. Each value's text is made the first time it is shown and kept, so a figure that
/// comes back to values it has shown before (a speed, a distance) builds no string while the game runs.
/// </summary>
public sealed class UI_NumberText
{
    /// <summary>Beyond this many kept texts the oldest are let go all at once, so a run that never repeats a value stays small.</summary>
    const int KEPT = 20000;

    readonly string unit, prefix;
    readonly bool tenths;
    readonly Dictionary<int, string> made = new();

    public UI_NumberText(string unit, bool tenths = false, string prefix = "")
    {
        this.unit = unit;
        this.prefix = prefix;
        this.tenths = tenths;
    }

    /// <summary>Makes the texts of every step from <paramref name="from"/> to <paramref name="to"/> now, so a game never makes them.</summary>
    public UI_NumberText prefill(float from, float to)
    {
        float step = tenths ? 0.1f : 1f;
        for (int i = 0; from + i * step <= to + step * 0.5f; i++) of(from + i * step);
        return this;
    }

    /// <summary>The value rounded half to even (57.6 → 58; 1.25 → 1.2 in tenths), then the unit.</summary>
    public string of(float value)
    {
        float scaled = tenths ? value * 10f : value;
        int key = float.IsFinite(scaled) ? (int)Math.Clamp(MathF.Round(scaled, MidpointRounding.ToEven), -1e9f, 1e9f) : 0;
        if (made.TryGetValue(key, out var text)) return text;
        if (made.Count >= KEPT) made.Clear();
        text = prefix + (tenths ? (key / 10.0).ToString("0.0", CultureInfo.InvariantCulture) : key.ToString(CultureInfo.InvariantCulture)) + unit;
        made[key] = text;
        return text;
    }
}
