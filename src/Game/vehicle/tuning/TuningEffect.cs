using System.Globalization;

namespace Game;

/// <summary>
/// What each upgrade line does to the car that a player can feel, as the modification page shows it: which run
/// measures it, which of the run's figures it is, and how it reads ("0–100 km/h 9.6 s → 8.9 s").
/// </summary>
public static class TuningEffect
{
    public const string MEASURING = "Measuring on the test track…";

    public static TuningRun runOf(CarSettingsData.CarSettingLevels line) => line switch
    {
        CarSettingsData.CarSettingLevels.GRIP or CarSettingsData.CarSettingLevels.ANTI_ROLL => TuningRun.CIRCLE,
        CarSettingsData.CarSettingLevels.STEERING_ASSIST => TuningRun.SLIDE,
        _ => TuningRun.STRAIGHT,
    };

    /// <summary>The line's figure out of its run's figures (see <see cref="TuningTrack.measure(TuningRun)"/>).</summary>
    public static float figureOf(CarSettingsData.CarSettingLevels line, float[] run) => line switch
    {
        CarSettingsData.CarSettingLevels.BRAKE => run[1],
        CarSettingsData.CarSettingLevels.ACCELERATION => run[2],
        CarSettingsData.CarSettingLevels.GRIP => run[1],
        _ => run[0],
    };

    /// <summary>The line's figure in a full set of figures.</summary>
    public static float figureOf(CarSettingsData.CarSettingLevels line, TuningFigures f) => line switch
    {
        CarSettingsData.CarSettingLevels.BRAKE => f.brakingDistance,
        CarSettingsData.CarSettingLevels.ACCELERATION => f.topSpeed,
        CarSettingsData.CarSettingLevels.GRIP => f.cornering,
        CarSettingsData.CarSettingLevels.ANTI_ROLL => f.bodyRoll,
        CarSettingsData.CarSettingLevels.STEERING_ASSIST => f.slide,
        _ => f.zeroToHundred,
    };

    /// <summary>Whether a smaller figure is the better car (a quicker sprint, a shorter stop, less lean).</summary>
    public static bool lowerIsBetter(CarSettingsData.CarSettingLevels line) =>
        line is not (CarSettingsData.CarSettingLevels.GRIP or CarSettingsData.CarSettingLevels.ACCELERATION);

    static (string name, string unit, int decimals) wording(CarSettingsData.CarSettingLevels line) => line switch
    {
        CarSettingsData.CarSettingLevels.BRAKE => ("100–0 km/h", " m", 1),
        CarSettingsData.CarSettingLevels.ACCELERATION => ("Top speed", " km/h", 0),
        CarSettingsData.CarSettingLevels.GRIP => ("Grip on a 40 m circle", " g", 2),
        CarSettingsData.CarSettingLevels.ANTI_ROLL => ("Body roll at 50 km/h", "°", 1),
        CarSettingsData.CarSettingLevels.STEERING_ASSIST => ("Slide caught in", " s", 2),
        _ => ("0–100 km/h", " s", 1),
    };

    /// <summary>
    /// "0–100 km/h 9.6 s → 8.9 s", or only the figure now when there is no next level. The figures get as many
    /// decimals (up to three) as it takes for a change to show.
    /// </summary>
    public static string describe(CarSettingsData.CarSettingLevels line, float now, float? next)
    {
        var (name, unit, decimals) = wording(line);
        if (next is not { } after) return name + " " + format(now, decimals, unit);
        string a = format(now, decimals, unit), b = format(after, decimals, unit);
        for (int d = decimals + 1; a == b && d <= 3 && now != after; d++)
        {
            a = format(now, d, unit);
            b = format(after, d, unit);
        }
        return name + " " + a + " → " + b;
    }

    static string format(float value, int decimals, string unit) =>
        float.IsFinite(value) ? value.ToString("F" + decimals, CultureInfo.InvariantCulture) + unit : "not reached";
}
