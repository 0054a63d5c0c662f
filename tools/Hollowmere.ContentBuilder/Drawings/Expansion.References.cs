using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Hollowmere.ContentBuilder.Drawings;

// Ids are private to each expansion, so two atlases may both have a "roof" and one file may be included twice in
// different colours. A reference means the drawing's own id, else one of its page, its folder or the shared files,
// else one of a drawing it includes, else one of the drawing that includes it.
internal sealed partial class Expansion
{
    private readonly HashSet<string> ownIds = [];
    private readonly Dictionary<string, string> includedIds = [];
    private readonly Queue<Reference> references = [];
    private readonly List<Reference> unresolved = [];

    private void NoteIds(XAttribute source, XAttribute copy)
    {
        if (copy.Name == "id")
        {
            ownIds.Add(copy.Value);
            copy.Value = idPrefix + copy.Value;
        }
        else if (copy.Name == "href" && copy.Value is ['#', .. var id])
            references.Enqueue(new Reference(id, source, copy));
        else
        {
            foreach (Match url in Url().Matches(copy.Value))
                references.Enqueue(new Reference(url.Groups[1].Value, source, copy));
        }
    }

    private void Adopt(Expansion inner)
    {
        foreach (var id in inner.ownIds)
            includedIds.TryAdd(id, inner.idPrefix + id);
        inner.unresolved.ForEach(references.Enqueue);
    }

    /// <summary>Gives the outside definitions that the drawing uses; the others are never evaluated.</summary>
    private XElement ResolveReferences()
    {
        var available = sources.DefinitionsFor(variant.Source).ToList();
        var used = new XElement(Svg + "defs");
        foreach (var style in available.Where(definition => definition.Name.LocalName == "style").Reverse())
            used.Add(Copy(style, variant.Scope));
        while (references.TryDequeue(out var reference))
        {
            while (!ownIds.Contains(reference.Id) && available.Find(d => MayDefine(d, reference.Id)) is { } definition)
            {
                available.Remove(definition);
                used.Add(Copy(definition, variant.Scope));
            }
            if (ownIds.Contains(reference.Id))
                reference.PointAt(idPrefix + reference.Id);
            else if (includedIds.TryGetValue(reference.Id, out var id))
                reference.PointAt(id);
            else
                unresolved.Add(reference);
        }
        return used;
    }

    private static bool MayDefine(XElement definition, string id) =>
        definition
            .DescendantsAndSelf()
            .Attributes("id")
            .Any(written =>
                written.Value.IndexOf('{') is >= 0 and var brace
                    ? id.StartsWith(written.Value[..brace], StringComparison.Ordinal)
                    : written.Value == id
            );

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();

    private sealed record Reference(string Id, XAttribute Source, XAttribute Copy)
    {
        public void PointAt(string id) =>
            Copy.Value = Copy.Name == "href" ? $"#{id}" : Copy.Value.Replace($"(#{Id})", $"(#{id})");
    }
}
