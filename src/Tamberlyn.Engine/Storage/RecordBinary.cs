/*
 * Writes records through NrbfWriter, and reads them back by way of JSON. Read decodes the bytes
 * into generic records, checks the root's class name, and has ToJson and ToObject rebuild the tree
 * as JSON nodes; RecordJson then makes the real objects. Missing, unknown and renamed fields
 * therefore behave just as they do in JSON files.
 */
using System.Formats.Nrbf;
using System.Text.Json.Nodes;

namespace Tamberlyn.Engine.Storage;

/// <summary>The records of <see cref="RecordJson"/> in the MS-NRBF binary format.</summary>
public static class RecordBinary
{
    /// <summary>
    /// The root is at depth 0, so ToJson accepts a record at depth 64 and refuses one at 65.
    /// </summary>
    private const int DeepestNesting = 64;
    private const int LongestArray = 1 << 20;

    public static byte[] Write(object record)
    {
        ArgumentNullException.ThrowIfNull(record);

        using var stream = new MemoryStream();
        // Disposing the writer flushes it and closes the stream; MemoryStream.ToArray still works
        // after that.
        using (var output = new BinaryWriter(stream))
            new NrbfWriter(output).WriteGraph(record);

        return stream.ToArray();
    }

    /// <summary>Reads a new record. The bytes are decoded as plain data, so they cannot choose which classes are made.</summary>
    public static T Read<T>(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        var root = NrbfDecoder.DecodeClassRecord(stream);
        // Only the class name is compared, not the assembly, and a class derived from T is
        // refused.
        if (root.TypeName.FullName != typeof(T).FullName)
            throw new InvalidDataException($"'{root.TypeName.FullName}' is not a {typeof(T).Name}.");

        return RecordJson.Read<T>(ToJson(root, [], 0)!.ToJsonString());
    }

    /// <summary>
    /// The order of the arms matters. Primitive records are unwrapped before the tree check; that
    /// check then adds the id to seen, so a shared record fails as surely as a cycle. An array's
    /// length is tested before GetArray allocates, and one that is too long falls to the last arm.
    /// </summary>
    private static JsonNode? ToJson(object? value, HashSet<SerializationRecordId> seen, int depth) => value switch
    {
        null => null,
        bool flag => flag,
        string text => text,
        float number => number,
        double number => number,
        IConvertible whole => whole.ToDecimal(System.Globalization.CultureInfo.InvariantCulture),
        PrimitiveTypeRecord primitive => ToJson(primitive.Value, seen, depth),
        SerializationRecord record when depth > DeepestNesting || !seen.Add(record.Id) =>
            throw new InvalidDataException("The records do not form a tree."),
        ClassRecord record => ToObject(record, seen, depth + 1),
        SZArrayRecord<SerializationRecord> { Length: <= LongestArray } array =>
            new JsonArray([.. array.GetArray().Select(element => ToJson(element, seen, depth + 1))]),
        _ => throw new InvalidDataException("The file holds a kind of value that records do not have."),
    };

    private static JsonObject ToObject(ClassRecord record, HashSet<SerializationRecordId> seen, int depth)
    {
        // The short name matches what RecordJson writes under this key. It is read back only for
        // fields marked SavedByReference.
        var json = new JsonObject { [RecordJson.ClassKey] = record.TypeName.Name };
        foreach (var member in record.MemberNames)
            json[member] = ToJson(record.GetRawValue(member), seen, depth);

        return json;
    }
}
