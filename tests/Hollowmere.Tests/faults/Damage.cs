using System.Text.Json.Nodes;

namespace Hollowmere.Tests;

/// <summary>What may befall a save file.</summary>
internal sealed class Damage(Random chance)
{
    private const int RowThatIsGone = 987_654;

    /// <summary>Empties the text, cuts it short or garbles a few characters.</summary>
    public string ToText(string text)
    {
        char[] garbled = text.ToCharArray();
        for (int i = chance.Next(1, 4); i > 0; i--)
            garbled[chance.Next(text.Length)] = text[chance.Next(text.Length)];
        return Pick(["", text[..chance.Next(text.Length)], new string(garbled), new string(garbled)]);
    }

    /// <summary>Drops or nulls values within each member's JSON text, or lets them name a row that does not exist.</summary>
    public Dictionary<string, string> ToMembers(Dictionary<string, string> members) =>
        members.ToDictionary(member => member.Key, member => chance.Next(3) > 0 ? ToJson(member.Value) : member.Value);

    private string ToJson(string json)
    {
        var root = JsonNode.Parse(json)!;
        // By path, so that a long list does not draw all the damage on itself.
        var kinds = Within(root).GroupBy(node => string.Concat(node.GetPath().Where(char.IsLetter))).ToList();
        for (int i = chance.Next(1, 30); i > 0 && kinds.Count > 0; i--)
            Spoil(Pick([.. Pick(kinds)]));
        return root.ToJsonString();
    }

    private void Spoil(JsonNode node)
    {
        bool isNumber = node is JsonValue value && value.TryGetValue(out int _);
        if (isNumber && chance.Next(2) == 0)
            node.ReplaceWith(RowThatIsGone);
        else if (!isNumber && chance.Next(2) == 0)
            node.ReplaceWith<JsonNode?>(null);
        else if (node.Parent is JsonObject owner)
            owner.Remove(node.GetPropertyName());
        else
            node.Parent?.AsArray().Remove(node);
    }

    private static IEnumerable<JsonNode> Within(JsonNode node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
            .OfType<JsonNode>()
            .SelectMany(child => Within(child).Prepend(child));

    private T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];
}
