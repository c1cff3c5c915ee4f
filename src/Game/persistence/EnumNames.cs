using System.Runtime.CompilerServices;

namespace Game;

/// <summary>
/// Member names of an enum in declaration order, and the name of a value without allocating: the enum tables of the
/// records are keyed by these names, and their accessors run during play.
/// </summary>
public static class EnumNames<T> where T : struct, Enum
{
    /// <summary>Shared array: read it, never change it.</summary>
    public static readonly string[] names = Enum.GetNames<T>();
    static readonly T[] values = Enum.GetValues<T>();
    static readonly bool isDense = checkDense();

    /// <summary>The member name of <paramref name="value"/>; for a number that names no member, its decimal text.</summary>
    public static string of(T value)
    {
        if (isDense)
        {
            int index = Unsafe.As<T, int>(ref value);
            return (uint)index < (uint)names.Length ? names[index] : value.ToString();
        }
        for (int i = 0; i < values.Length; i++)
            if (EqualityComparer<T>.Default.Equals(values[i], value)) return names[i];
        return value.ToString();
    }

    /// <summary>The first member named exactly <paramref name="name"/> (case-sensitive), in declaration order.</summary>
    public static bool tryParse(string name, out T value)
    {
        for (int i = 0; i < names.Length; i++)
            if (names[i] == name) { value = values[i]; return true; }
        value = default;
        return false;
    }

    // The game's enums number their members 0, 1, 2 ... so a value is its own index.
    static bool checkDense()
    {
        if (Unsafe.SizeOf<T>() != 4) return false;
        for (int i = 0; i < values.Length; i++)
        {
            var v = values[i];
            if (Unsafe.As<T, int>(ref v) != i) return false;
        }
        return true;
    }
}
