/*
 * Converts records to JSON and back by reflection over the fields that RecordShape lists. Writing
 * recurses between WriteRecord and WriteValue, and reading between ReadRecord, ReadValue and
 * ReadList. The field's declared type, not the JSON, decides how a value is read. The exception is
 * a field marked SavedByReference, whose records carry their class name under ClassKey.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tamberlyn.Engine.Storage;

/// <summary>
/// Records as compact JSON. A record is its public fields (and those marked <see cref="SavedAttribute"/>), never its
/// properties; a field holds a number, flag, text, enumeration, record, or an array or list of those.
/// </summary>
public static class RecordJson
{
    internal const string ClassKey = "$type";

    public static string Write(object record)
    {
        ArgumentNullException.ThrowIfNull(record);

        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, since disposing flushes its last
        // bytes.
        using (var writer = new Utf8JsonWriter(buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            WriteRecord(writer, record, withClass: false);

        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Reads a new record. Unknown keys are ignored; missing and null ones keep what the constructor gave.</summary>
    /// <exception cref="InvalidDataException">The text is not JSON, or does not fit the record.</exception>
    public static T Read<T>(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            // The record is handled as an object throughout, so a struct is filled in its box and
            // copied out by this cast.
            return (T)ReadRecord(document.RootElement, RecordShape.Create(typeof(T)));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException or OverflowException)
        {
            throw new InvalidDataException($"Not a {typeof(T).Name}: {fault.Message}", fault);
        }
    }

    private static bool KeepsClasses(FieldInfo field) => field.IsDefined(typeof(SavedByReferenceAttribute));

    private static void WriteRecord(Utf8JsonWriter writer, object record, bool withClass)
    {
        // Arrays and lists inside a record were dealt with in WriteValue, so this stops
        // dictionaries, sets and delegates, and also a list passed as the root.
        if (record is Delegate or IEnumerable)
            throw new NotSupportedException($"A record cannot hold a {record.GetType().Name}.");

        writer.WriteStartObject();
        if (withClass)
            writer.WriteString(ClassKey, record.GetType().Name);

        foreach (var field in RecordShape.FieldsOf(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.GetValue(record), KeepsClasses(field));
        }

        writer.WriteEndObject();
    }

    /// <summary>
    /// The flag comes from the field and passes through lists to their elements. Fields inside a
    /// nested record are judged by their own attributes.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter writer, object? value, bool withClass)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case float number:
                writer.WriteNumberValue(number);
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            // Covers whole numbers and enumerations, which are saved as numbers. A decimal holds
            // the full range of long and ulong exactly. Text, flags and floating-point numbers are
            // IConvertible too, so their cases must come first.
            case IConvertible whole:
                writer.WriteNumberValue(whole.ToDecimal(CultureInfo.InvariantCulture));
                break;
            case IList list:
                writer.WriteStartArray();
                foreach (var element in list)
                    WriteValue(writer, element, withClass);

                writer.WriteEndArray();
                break;
            default:
                WriteRecord(writer, value, withClass);
                break;
        }
    }

    private static object ReadRecord(JsonElement json, object record)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new JsonException($"Expected an object for {record.GetType().Name}.");

        // Going through the fields rather than the keys is what leaves unknown keys unread.
        foreach (var field in RecordShape.FieldsOf(record.GetType()))
        {
            // The field's present value is passed along so that a nested record is filled in over
            // what the constructor made, keeping its defaults for missing keys.
            if (TryFind(json, field, out var value) && value.ValueKind != JsonValueKind.Null)
                field.SetValue(record, ReadValue(value, field.FieldType, field.GetValue(record), KeepsClasses(field)));
        }

        return record;
    }

    /// <summary>
    /// The present name wins. If it is there, even as null, the former key is not looked at.
    /// </summary>
    private static bool TryFind(JsonElement json, FieldInfo field, out JsonElement value) =>
        json.TryGetProperty(field.Name, out value)
        || (field.GetCustomAttribute<FormerlySavedAsAttribute>() is { } former && json.TryGetProperty(former.Key, out value));

    private static object? ReadValue(JsonElement json, Type type, object? current, bool withClass)
    {
        // This must come first, because Type.GetTypeCode reports an enumeration as its underlying
        // number type. Numbers without a named member are accepted.
        if (type.IsEnum)
            return Enum.ToObject(type, json.GetInt64());

        // Numbers outside the field's range fail: 300 for a byte raises an OverflowException,
        // which Read turns into InvalidDataException. Lists are recognised before records, as both
        // have TypeCode.Object. With classes kept, a new record is made even if the field already
        // has one, since its class may differ.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => json.GetBoolean(),
            TypeCode.String => json.GetString(),
            TypeCode.Single => json.GetSingle(),
            TypeCode.Double => json.GetDouble(),
            not TypeCode.Object => Convert.ChangeType(json.GetDecimal(), type, CultureInfo.InvariantCulture),
            _ when RecordShape.ElementOf(type) is { } element => ReadList(json, type, element, withClass),
            _ when withClass => ReadRecord(json, RecordShape.Create(RecordShape.Resolve(type, ClassOf(json)))),
            _ => ReadRecord(json, current ?? RecordShape.Create(type)),
        };
    }

    private static string? ClassOf(JsonElement json) => json.TryGetProperty(ClassKey, out var name) ? name.GetString() : null;

    private static object? ReadList(JsonElement json, Type type, Type element, bool withClass)
    {
        // The saved list replaces the constructor's list as a whole. Each element starts from a
        // fresh record, and a null element of a value type becomes its default.
        var items = Array.CreateInstance(element, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
            items.SetValue(item.ValueKind == JsonValueKind.Null ? null : ReadValue(item, element, null, withClass), index++);

        // A list type is built through its constructor that takes a sequence. Because items is
        // typed as Array, it is passed as one argument and not spread out as several.
        return type.IsArray ? items : Activator.CreateInstance(type, items);
    }
}
