/*
 * Encodes a table of JSON-like values as tagged binary and decodes it again. Write and Read are
 * mirror images: each value is one kind byte and then its payload, and lists and tables carry a
 * count and recurse into their members. There are no lengths to skip by and no resynchronising, so
 * the two sides must agree on every byte. Damaged input ends in an exception, which
 * CacheSerializer.Decode turns into null.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace CVServer.Server;

/// <summary>
/// A table as bytes. JSON text would round doubles to floats on the way back; this keeps every value and its place exactly,
/// so that a saved request still matches its signature.
/// </summary>
internal static class BinaryTable
{
    private const int MAX_DEPTH = 512;

    /// <summary>
    /// The position of each name is the byte stored in the file, from NULL as 0 to TABLE as 8, so
    /// reordering or inserting names makes existing files unreadable.
    /// </summary>
    private enum Kind : byte { NULL, BOOL, INT, LONG, FLOAT, DOUBLE, TEXT, LIST, TABLE }

    public static byte[] Encode(JsonTable table)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        Write(writer, table);
        return bytes.ToArray();
    }

    /// <summary>Throws when the bytes do not begin with a table. Whatever follows the table is ignored.</summary>
    public static JsonTable Decode(Stream bytes)
    {
        // The reader owns the stream and closes it on return.
        using var reader = new BinaryReader(bytes);
        return Read(reader, depth: 0) as JsonTable ?? throw new InvalidDataException("Not a table.");
    }

    private static void Write(BinaryWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                Begin(Kind.NULL);
                break;
            case bool flag:
                Begin(Kind.BOOL).Write(flag);
                break;
            case int number:
                Begin(Kind.INT).Write(number);
                break;
            case long number:
                Begin(Kind.LONG).Write(number);
                break;
            case float number:
                Begin(Kind.FLOAT).Write(number);
                break;
            case string text:
                WriteText(Begin(Kind.TEXT), text);
                break;
            case IReadOnlyList<object?> list:
                Begin(Kind.LIST).Write(list.Count);
                foreach (object? item in list)
                    Write(writer, item);
                break;
            case JsonTable table:
                Begin(Kind.TABLE).Write(table.Count);
                foreach (var (key, member) in table)
                {
                    WriteText(writer, key);
                    Write(writer, member);
                }
                break;
            // Doubles land here along with other numeric types, which come back as doubles. A
            // value that cannot be converted, such as an int[], throws.
            default:
                Begin(Kind.DOUBLE).Write(Convert.ToDouble(value, CultureInfo.InvariantCulture));
                break;
        }

        BinaryWriter Begin(Kind kind)
        {
            writer.Write((byte)kind);
            return writer;
        }
    }

    /// <summary>
    /// The depth bound turns deeply nested damage into an exception that can be caught, where a
    /// stack overflow would end the process. The root is read at depth 0, so 512 nested containers
    /// pass and the next one throws.
    /// </summary>
    private static object? Read(BinaryReader reader, int depth) => (Kind)reader.ReadByte() switch
    {
        Kind.NULL => null,
        Kind.BOOL => reader.ReadBoolean(),
        Kind.INT => reader.ReadInt32(),
        Kind.LONG => reader.ReadInt64(),
        Kind.FLOAT => reader.ReadSingle(),
        Kind.DOUBLE => reader.ReadDouble(),
        Kind.TEXT => ReadText(reader),
        Kind.LIST when depth < MAX_DEPTH => ReadList(reader, depth + 1),
        Kind.TABLE when depth < MAX_DEPTH => ReadTable(reader, depth + 1),
        _ => throw new InvalidDataException("Unknown kind of value."),
    };

    private static List<object?> ReadList(BinaryReader reader, int depth)
    {
        List<object?> list = [];
        for (int left = ReadCount(reader); left > 0; left--)
            list.Add(Read(reader, depth));
        return list;
    }

    private static JsonTable ReadTable(BinaryReader reader, int depth)
    {
        var table = new JsonTable();
        for (int left = ReadCount(reader); left > 0; left--)
            table[ReadText(reader)] = Read(reader, depth);
        return table;
    }

    // As 16-bit units, which is how texts are signed.
    private static void WriteText(BinaryWriter writer, string text)
    {
        // The count is in chars, not bytes: "ab" is the number 2 and then four bytes. An unpaired
        // surrogate survives this, which UTF-8 could not carry.
        writer.Write(text.Length);
        writer.Write(MemoryMarshal.AsBytes(text.AsSpan()));
    }

    private static string ReadText(BinaryReader reader) => string.Create(
        ReadCount(reader), reader.BaseStream, static (text, stream) => stream.ReadExactly(MemoryMarshal.AsBytes(text)));

    /// <summary>
    /// An element takes at least one byte, so a count above the stream's length must be damage.
    /// Refusing it here stops ReadText from allocating a huge string first. It needs a stream that
    /// knows its length.
    /// </summary>
    private static int ReadCount(BinaryReader reader)
    {
        int count = reader.ReadInt32();
        return count >= 0 && count <= reader.BaseStream.Length ? count : throw new InvalidDataException("Impossible count.");
    }
}
