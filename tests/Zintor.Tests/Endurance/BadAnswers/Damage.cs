using System.Text.Json.Nodes;

namespace Zintor.Tests;

/// <summary>A harm done to one field of a JSON answer. In the field's path, "[]" stands for all the elements of a list.</summary>
internal sealed record Damage(string Field, Damage.Harm Kind, bool IsUnreadable)
{
    private const string Elements = "[]";

    internal enum Harm
    {
        Missing,
        Null,
        WrongType,
    }

    /// <summary>Every harm to every field that one of these answers has.</summary>
    public static List<Damage> AllTo(params IEnumerable<string> answers) =>
    [
        .. from field in answers.SelectMany(answer => Fields(JsonNode.Parse(answer), "")).DistinctBy(field => field.Path)
           from harm in Enum.GetValues<Harm>()
           select new Damage(field.Path, harm, IsUnreadable: harm == Harm.WrongType && field.Node is not JsonValue),
    ];

    public string DoTo(string answer)
    {
        var root = JsonNode.Parse(answer)!;
        foreach (var (_, node) in Fields(root, "").Where(field => field.Path == Field).ToList())
        {
            Spoil(node);
        }

        return root.ToJsonString();
    }

    public override string ToString() => $"{Field} {Kind}";

    private static IEnumerable<(string Path, JsonNode Node)> Fields(JsonNode? parent, string path)
    {
        var children = parent switch
        {
            JsonObject members => members.Select(member => (Path: $"{path}.{member.Key}", Node: member.Value)),
            JsonArray list => list.Select(element => (Path: path + Elements, Node: element)),
            _ => [],
        };
        return children
            .Where(child => child.Node is not null)
            .SelectMany(child => Fields(child.Node, child.Path).Prepend((child.Path, child.Node!)));
    }

    /// <summary>A text becomes a number and a number a text, which a lenient reader lets through to the game's own code.</summary>
    private static JsonNode OfAnotherType(JsonNode node) => node is JsonValue value && value.TryGetValue(out string? _) ? -1.5 : "?";

    private void Spoil(JsonNode node)
    {
        var replacement = Kind == Harm.WrongType ? OfAnotherType(node) : null;
        switch (node.Parent)
        {
            case JsonObject members when Kind == Harm.Missing:
                members.Remove(node.GetPropertyName());
                break;
            case JsonObject members:
                members[node.GetPropertyName()] = replacement;
                break;
            case JsonArray list when Kind == Harm.Missing:
                list.Remove(node);
                break;
            case JsonArray list:
                list[node.GetElementIndex()] = replacement;
                break;
        }
    }
}
