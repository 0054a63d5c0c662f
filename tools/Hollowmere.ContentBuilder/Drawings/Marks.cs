using System.Xml.Linq;

namespace Hollowmere.ContentBuilder.Drawings;

/// <summary>
/// A part of a drawing named with <c>data-mark</c>, such as a building's way in, is told to the game by the box that
/// it paints, so that what the game counts can be held against what is drawn.
/// </summary>
internal static class Marks
{
    /// <summary>The drawing with only the marked elements, inside their groups and with every definition.</summary>
    public static XElement Only(XElement drawing, IEnumerable<XElement> marked)
    {
        var marks = marked.ToHashSet();
        var around = marks.SelectMany(mark => mark.Ancestors()).ToHashSet();
        return Trimmed(drawing);

        XElement Trimmed(XElement element) =>
            marks.Contains(element) || IsDefinition(element)
                ? new XElement(element)
                : new XElement(
                    element.Name,
                    element.Attributes(),
                    element
                        .Elements()
                        .Where(child => marks.Contains(child) || around.Contains(child) || IsDefinition(child))
                        .Select(Trimmed)
                );
    }

    private static bool IsDefinition(XElement element) => element.Name.LocalName is "defs" or "style";
}
