/*
 * Finds the sprites in an SVG source and turns each into a finished Drawing. AllIn yields one
 * Variant for each kept combination of data-vary values, pairing the source element with the scope
 * that holds them. Expand then evaluates the viewBox and border in that scope, has Expansion build
 * the output tree, and serializes it once whole and once for each entry in marked.
 */
using System.Drawing;
using System.Xml.Linq;
using Hollowmere.ContentBuilder.Expressions;

namespace Hollowmere.ContentBuilder.Drawings;

/// <summary>An <c>svg</c> element with one combination of its varied names: one sprite.</summary>
internal sealed record Variant(XElement Source, Scope Scope)
{
    public string Name =>
        Source.Attribute("data-name")?.Fill(Scope)
        ?? (
            Source.Parent == null
                ? Path.GetFileNameWithoutExtension(Source.File())
                : throw Source.Fault("a drawing on a page needs a data-name")
        );

    public static bool IsPage(XElement root) => root.Attribute("viewBox") == null;

    /// <summary>
    /// Page and drawing combinations multiply: a page with two and a drawing on it with three give
    /// six variants. The drawing's data-vary is evaluated in the page's scope, so it can use the
    /// page's names.
    /// </summary>
    public static IEnumerable<Variant> AllIn(XElement root, Scope scope) =>
        IsPage(root)
            ? from page in root.Instances("data-vary", scope)
            from drawing in root.Children("svg")
            from combination in drawing.Instances("data-vary", page)
            select new Variant(drawing, combination)
            : root.Instances("data-vary", scope).Select(combination => new Variant(root, combination));

    public Drawing Expand(SvgSources sources)
    {
        var box = ViewBox();
        var (svg, marked) = Expansion.Of(this, sources);
        svg.Name = Expansion.Svg + "svg";
        svg.SetAttributeValue("viewBox", $"{box.X} {box.Y} {box.Width} {box.Height}");
        svg.SetAttributeValue("width", box.Width);
        svg.SetAttributeValue("height", box.Height);
        var border = FourNumbers("data-border");
        // This query is lazy: it runs only when spread into Marks, after the constructor argument
        // has taken the whole text.
        var marks = marked.Select(mark => new Drawing(mark.Key, Source.File(), Text(Marks.Only(svg, mark)), box, null));
        return new Drawing(Name, Source.File(), Text(svg), box, border) { Marks = [.. marks] };
    }

    private static string Text(XElement svg) => svg.ToString(SaveOptions.DisableFormatting);

    private RectangleF ViewBox() =>
        FourNumbers("viewBox") is [var x, var y, > 0 and var width, > 0 and var height]
            ? new RectangleF(x, y, width, height)
            : throw Source.Fault("a drawing needs a viewBox with a width and a height");

    /// <summary>
    /// Null when the attribute is absent. With w=128, 0 0 {w} 64 becomes 0, 0, 128, 64; any other
    /// count of words is a fault that names the attribute.
    /// </summary>
    private float[]? FourNumbers(string attribute) =>
        Source
            .Attribute(attribute)
            ?.Read(text =>
                Expression.Fill(text, Scope).Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                    is { Length: 4 } words
                    ? Array.ConvertAll(words, float.Parse)
                    : throw new FormatException("four numbers are needed")
            );
}
