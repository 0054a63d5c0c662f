/*
 * Collects the sprites of one atlas folder and insists that their names are unique. One file may
 * give several; a file whose name starts with an underscore gives none of its own, though a
 * drawing can still include it.
 */
using Hollowmere.ContentBuilder.Expressions;

namespace Hollowmere.ContentBuilder.Drawings;

internal static class AtlasFolder
{
    public static List<Variant> Variants(string folder, SvgSources sources)
    {
        var variants = Folder
            .Files(folder, "*.svg")
            .Where(file => !Path.GetFileName(file).StartsWith('_'))
            .SelectMany(file => Variant.AllIn(sources.Root(file), Scope.Empty))
            .ToList();
        // Remembers who took each name first, so that the fault can tell which file to look in.
        Dictionary<string, Variant> named = [];
        foreach (var variant in variants)
        {
            if (!named.TryAdd(variant.Name, variant))
            {
                var other = Path.GetFileName(named[variant.Name].Source.File());
                throw variant.Source.Fault($"the sprite '{variant.Name}' is already given by {other}");
            }
        }
        return variants;
    }
}
