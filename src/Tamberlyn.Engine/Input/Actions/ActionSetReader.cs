/*
 * Turns a JSON text into an action set in one pass: Read parses it, ReadSet checks the version and
 * walks schemes and maps, and ReadAction and ReadBindings build each action with its bindings. The
 * small helpers at the end decide what a missing property means: an empty list, null or an error.
 * Faulty JSON and values of the wrong kind leave Read as a FormatException.
 */
using System.Text.Json;

namespace Tamberlyn.Engine.Input;

/// <summary>Builds an <see cref="ActionSet"/> from its JSON description.</summary>
internal static class ActionSetReader
{
    private const int Version = 1;

    private static readonly string[] Directions = ["up", "down", "left", "right"];

    public static ActionSet Read(string json)
    {
        try
        {
            // The elements read from this document die with it, so the lazy queries below must be
            // run before Read returns; the collection spreads here and in AddGroup do that, which
            // also keeps their errors inside this try.
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            return ReadSet(document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The FormatExceptions thrown further down are not caught here, so their more specific
            // messages reach the caller unwrapped.
            throw new FormatException($"Faulty action description: {exception.Message}", exception);
        }
    }

    private static ActionSet ReadSet(JsonElement root)
    {
        if (!root.TryGetProperty("version", out var version) || version.GetInt32() != Version)
            throw new FormatException($"An action description must have version {Version}.");

        var schemes = Items(root, "schemes").Select(scheme => new ControlScheme(Required(scheme, "name"), [.. Texts(scheme, "devices")]));
        var set = new ActionSet([.. schemes]) { Name = Required(root, "name") };
        foreach (var map in Items(root, "maps"))
            set.AddGroup(Required(map, "name"), Items(map, "actions").Select(ReadAction));
        return set;
    }

    private static ActionDefinition ReadAction(JsonElement action)
    {
        string name = Required(action, "name");
        string type = Required(action, "type");
        // Case counts: "Button" parses, "button" throws.
        if (!Enum.TryParse(type, out ActionKind kind))
            throw new FormatException($"The action '{name}' has the unknown type '{type}'.");

        return new ActionDefinition(name, kind, [.. Items(action, "bindings").SelectMany(ReadBindings)])
        {
            Id = Optional(action, "id"),
            Expects = Optional(action, "expects"),
            ChecksInitialState = action.TryGetProperty("initialStateCheck", out var check) && check.GetBoolean(),
            Interaction = Optional(action, "interaction") switch
            {
                null => Interaction.None,
                "Tap" => Interaction.Tap,
                "Press" => Interaction.Press,
                "Press(behavior=1)" => Interaction.Release,
                var other => throw new FormatException($"The action '{name}' has the unknown interaction '{other}'."),
            },
        };
    }

    private static IEnumerable<Binding> ReadBindings(JsonElement entry)
    {
        // A bare string is a single path without groups, so it belongs to every scheme. This test
        // comes first because looking up a property on a string element throws.
        if (entry.ValueKind == JsonValueKind.String)
            return [new ControlBinding(new ControlPath(entry.GetString()!), [])];

        string[] groups = Optional(entry, "groups")?.Split(';', StringSplitOptions.RemoveEmptyEntries) ?? [];
        return Optional(entry, "composite") switch
        {
            null => Paths(entry, "paths").Select(path => new ControlBinding(path, groups)),
            "2DVector" => [Composite(fourWay: false)],
            "FourWay" => [Composite(fourWay: true)],
            var other => throw new FormatException($"'{other}' is not a kind of composite."),
        };

        CompositeBinding Composite(bool fourWay) =>
            new(Required(entry, "name"), [.. Directions.Select(direction => Paths(entry, direction))], fourWay, groups);
    }

    private static ControlPath[] Paths(JsonElement owner, string property) =>
        [.. Texts(owner, property).Select(text => new ControlPath(text))];

    private static IEnumerable<string> Texts(JsonElement owner, string property) =>
        Items(owner, property).Select(item => item.GetString() ?? "");

    /// <summary>
    /// An absent property gives an empty array, but one that is present and not an array throws.
    /// </summary>
    private static JsonElement[] Items(JsonElement owner, string property) =>
        owner.TryGetProperty(property, out var items) ? [.. items.EnumerateArray()] : [];

    /// <summary>
    /// A property set to JSON null reads the same as an absent one, so Required rejects both.
    /// </summary>
    private static string? Optional(JsonElement owner, string property) =>
        owner.TryGetProperty(property, out var text) ? text.GetString() : null;

    private static string Required(JsonElement owner, string property) =>
        Optional(owner, property) ?? throw new FormatException($"An entry of the action description has no \"{property}\".");
}
