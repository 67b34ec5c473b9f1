using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tamberlyn.NuvraTools.Haptics;

/// <summary>Reads vibration patterns in the AHAP format.</summary>
public static partial class Ahap
{
    public const string Transient = "HapticTransient";
    public const string Continuous = "HapticContinuous";

    /// <summary>A pattern of one silent moment.</summary>
    internal const string Empty = """{"Pattern":[{"Event":{"Time":0,"EventType":"HapticTransient","EventParameters":[{"ParameterID":"HapticIntensity","ParameterValue":0}]}}]}""";

    /// <summary>The pattern's entries; none for a text that is not a pattern.</summary>
    public static List<Entry?> ParseEntries(string? json)
    {
        try
        {
            return JsonSerializer.Deserialize(json ?? "", Json.Default.Root)?.Pattern ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public static string? GetEventType(Entry? entry) => Described(entry)?.EventType;

    public static float GetTime(Entry? entry) => Described(entry)?.Time ?? 0;

    public static float GetDuration(Entry? entry) => Described(entry) switch
    {
        { EventDuration: > 0 and var duration } => duration,
        { Duration: > 0 and var duration } => duration,
        _ => 0,
    };

    public static float GetParam(Entry? entry, string id, float fallback)
    {
        if (Described(entry)?.EventParameters is not { } parameters)
            return fallback;

        foreach (var parameter in parameters)
        {
            if (parameter?.ParameterID == id)
                return parameter.ParameterValue;
        }

        return fallback;
    }

    private static Event? Described(Entry? entry) => entry?.Event ?? entry;

    /// <summary>A whole pattern file.</summary>
    public sealed class Root
    {
        [JsonConverter(typeof(WholeNumber))]
        public int Version { get; init; }

        public List<Entry?>? Pattern { get; init; }
    }

    /// <summary>One vibration. Times are seconds from the start of the clip.</summary>
    public class Event
    {
        public string? EventType { get; init; }

        public float Time { get; init; }

        public float Duration { get; init; }

        public float EventDuration { get; init; }

        public List<Param?>? EventParameters { get; init; }
    }

    /// <summary>An item of the pattern, which either holds an <see cref="Event"/> or is one itself.</summary>
    public sealed class Entry : Event
    {
        public Event? Event { get; init; }
    }

    /// <summary>A named strength of an event, from 0 to 1.</summary>
    public sealed class Param
    {
        public string? ParameterID { get; init; }

        public float ParameterValue { get; init; }
    }

    /// <summary>Pattern editors write the version as 1.0.</summary>
    internal sealed class WholeNumber : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => (int)reader.GetDouble();

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }

    [JsonSerializable(typeof(Root))]
    private sealed partial class Json : JsonSerializerContext;
}
