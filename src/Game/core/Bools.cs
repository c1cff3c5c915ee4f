namespace Game;

/// <summary>Booleans in log and UI texts read "True" and "False".</summary>
public static class Bools
{
    public static string text(bool value) => value ? "True" : "False";
}
