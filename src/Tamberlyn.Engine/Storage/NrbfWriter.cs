/*
 * Turns a tree of records into one binary stream, working through a queue instead of recursion.
 * WriteGraph writes the header, queues the root and then writes one queued object at a time.
 * WriteValue puts simple values in place, while WriteReference gives a nested object an id, writes
 * only that id and queues the object for later. The queue, the ids and the output position all
 * carry over between these steps, so an instance serves for a single graph.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Globalization;
using System.Reflection;

namespace Tamberlyn.Engine.Storage;

/// <summary>
/// Writes the part of MS-NRBF that records need. Every member is declared as an object, so each value says what it is;
/// nested records and lists are referred to by id and written after their holder.
/// </summary>
internal sealed class NrbfWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const byte ObjectMember = 2;

    private readonly Queue<(int Id, object Value)> pending = [];
    private readonly Dictionary<Assembly, int> libraries = [];
    /// <summary>
    /// Keyed by identity, so two records that are equal by value still count as two objects.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Libraries, texts, arrays and records draw on this one counter. A root whose fields are a
    /// text and then a nested record has id 1, its library 2, the text 3 and the nested record 4.
    /// </summary>
    private int lastId = RootId;

    private enum Primitive : byte
    {
        Boolean = 1,
        Double = 6,
        Int32 = 8,
        Int64 = 9,
        Single = 11,
        UInt64 = 16,
    }

    public void WriteGraph(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader);
        output.Write(RootId);
        output.Write(-1); // no header array
        output.Write(1); // format version 1.0
        output.Write(0);

        ids[root] = RootId;
        pending.Enqueue((RootId, root));
        while (pending.TryDequeue(out var next))
        {
            if (next.Value is IList list)
                WriteArray(next.Id, list);
            else
                WriteClass(next.Id, next.Value);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void Begin(SerializationRecordType type) => output.Write((byte)type);

    private void Begin(Primitive type)
    {
        Begin(SerializationRecordType.MemberPrimitiveTyped);
        output.Write((byte)type);
    }

    private void WriteArray(int id, IList list)
    {
        Begin(SerializationRecordType.ArraySingleObject);
        output.Write(id);
        output.Write(list.Count);
        foreach (var element in list)
            WriteValue(element);
    }

    private void WriteClass(int id, object record)
    {
        var type = record.GetType();
        var fields = RecordShape.FieldsOf(type);
        // This may write a library record of its own, so it has to happen before the class record
        // is begun; a call further down would put that record in the middle of the class.
        var library = DeclareLibrary(type.Assembly);

        Begin(SerializationRecordType.ClassWithMembersAndTypes);
        output.Write(id);
        output.Write(type.FullName ?? type.Name);
        output.Write(fields.Length);
        // Names, member types and values go out in three passes over the same array, because a
        // reader pairs them by position.
        foreach (var field in fields)
            output.Write(field.Name);

        foreach (var _ in fields)
            output.Write(ObjectMember);

        output.Write(library);
        foreach (var field in fields)
            WriteValue(field.GetValue(record));
    }

    private int DeclareLibrary(Assembly assembly)
    {
        if (libraries.TryGetValue(assembly, out var id))
            return id;

        // Remembered at once, so later classes from the same assembly refer to this id and the
        // library is declared once.
        libraries[assembly] = id = ++lastId;
        Begin(SerializationRecordType.BinaryLibrary);
        output.Write(id);
        output.Write(assembly.GetName().FullName);
        return id;
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case string text:
                // A text takes an id but is not entered in ids, so the same string may appear in
                // many fields and is written out each time.
                Begin(SerializationRecordType.BinaryObjectString);
                output.Write(++lastId);
                output.Write(text);
                break;
            case bool flag:
                Begin(Primitive.Boolean);
                output.Write(flag);
                break;
            case float number:
                Begin(Primitive.Single);
                output.Write(number);
                break;
            case double number:
                Begin(Primitive.Double);
                output.Write(number);
                break;
            case int number:
                Begin(Primitive.Int32);
                output.Write(number);
                break;
            case ulong number:
                Begin(Primitive.UInt64);
                output.Write(number);
                break;
            // Takes the remaining whole numbers and enumerations, such as a byte or an enumeration
            // member of value 3, and widens them to 64 bits. It must stay below the cases above,
            // whose types are IConvertible too. ulong has its own case because values over
            // long.MaxValue would overflow here.
            case IConvertible whole:
                Begin(Primitive.Int64);
                output.Write(whole.ToInt64(CultureInfo.InvariantCulture));
                break;
            default:
                WriteReference(value);
                break;
        }
    }

    private void WriteReference(object value)
    {
        // Empty arrays are commonly one shared instance, and cannot lead back to their holder.
        if (value is not IList { Count: 0 } && ids.ContainsKey(value))
            throw new NotSupportedException("A record must be a tree: this one holds the same object twice.");

        // For an empty list met again this replaces the earlier id, and the list is written once
        // more under the new one.
        var id = ids[value] = ++lastId;
        pending.Enqueue((id, value));
        Begin(SerializationRecordType.MemberReference);
        output.Write(id);
    }
}
