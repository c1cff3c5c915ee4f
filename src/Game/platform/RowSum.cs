using System.IO.Hashing;
using System.Runtime.InteropServices;

namespace Game;

/// <summary>
/// The checksum of one save row: 64 bits of XxHash3 over the key, the kind, the storage class and the value as
/// SQLite holds it. SQLite keeps no checksums of its pages, so a flipped byte in a value would otherwise read back
/// as another value without complaint.
/// </summary>
public static class RowSum
{
    [ThreadStatic] static XxHash3? hasher;

    /// <summary>The sum of a row whose value is a long, a double, a string, a blob or null (<see cref="DBNull"/>).</summary>
    public static long of(string key, string kind, object? value)
    {
        var h = hasher ??= new XxHash3();
        h.Reset();
        text(h, key);
        text(h, kind);
        Span<byte> number = stackalloc byte[9];
        switch (value)
        {
            case long l:
                number[0] = (byte)'i';
                BitConverter.TryWriteBytes(number[1..], l);
                h.Append(number);
                break;
            case double d:
                number[0] = (byte)'r';
                BitConverter.TryWriteBytes(number[1..], d);
                h.Append(number);
                break;
            case string s:
                h.Append("t"u8);
                text(h, s);
                break;
            case byte[] b:
                h.Append("b"u8);
                h.Append(b);
                break;
            default:
                h.Append("n"u8);
                break;
        }
        return (long)h.GetCurrentHashAsUInt64();
    }

    static void text(XxHash3 h, string s)
    {
        h.Append(MemoryMarshal.AsBytes(s.AsSpan()));
        // The length ends the field, so moving a character from one field to the next changes the sum.
        Span<byte> length = stackalloc byte[4];
        BitConverter.TryWriteBytes(length, s.Length);
        h.Append(length);
    }

    /// <summary>The sum of the manifest's key list.</summary>
    public static long ofKeys(string keysJson) => of("", "manifest", keysJson);
}
