/*
 * Draws chosen sprites of one atlas folder onto a contact sheet for viewing. Run first takes the
 * options out of the argument list, so that only the atlas, the output and an optional name
 * pattern remain, then filters the variants by name before expanding them. Bad input of any kind
 * ends in a UsageException, whose message Program prints.
 */
using System.Text.RegularExpressions;
using Hollowmere.ContentBuilder.Drawings;

namespace Hollowmere.ContentBuilder.Preview;

internal static partial class PreviewCommand
{
    public const string Usage = "preview <Atlas> <out.png> [name pattern] [--stack] [--cell N]";

    public static void Run(List<string> arguments)
    {
        var stack = arguments.Remove("--stack");
        var cellSize = TakeCellSize(arguments);
        if (arguments is not [var atlas, var output, .. { Count: <= 1 } pattern])
            throw new UsageException($"Usage: {Usage}");

        var art = FindArtFolder();
        var sources = new SvgSources(art);
        // A missing pattern becomes the empty regex, which matches every name.
        var wanted = ReadPattern(pattern.FirstOrDefault(""));
        var drawings = AtlasFolder
            .Variants(Path.Combine(art, atlas), sources)
            .Where(variant => wanted.IsMatch(variant.Name) && !(stack && LaterFrame().IsMatch(variant.Name)))
            .Select(variant => variant.Expand(sources))
            .ToList();
        if (drawings.Count == 0)
            throw new UsageException($"No such sprites in {Path.Combine(art, atlas)}");

        // OrderBy is stable and GroupBy keeps the order, so each stack is painted from its lowest
        // layer up. The part before the first underscore names the stack.
        var cells = stack
            ? drawings.OrderBy(Layer).GroupBy(drawing => drawing.Name.Split('_')[0])
            : drawings.GroupBy(drawing => drawing.Name);
        ContactSheet.Save([.. cells], cellSize, output);
        Console.WriteLine($"{drawings.Count} sprites in {output}");
    }

    /// <summary>
    /// A level part counts as the top layer only as the second and last part: x_lv2 gives 3, but
    /// x_lv2_a gives 1.
    /// </summary>
    private static int Layer(Drawing part) =>
        part.Name.Split('_') switch
        {
            [_, "base", ..] => 0,
            [_, "front", ..] => 2,
            [_, ['l', 'v', ..]] => 3,
            _ => 1,
        };

    private static int? TakeCellSize(List<string> arguments)
    {
        var at = arguments.IndexOf("--cell");
        if (at < 0)
            return null;
        // With nothing after the option the element is null, which fails to parse like any other
        // bad number.
        if (!int.TryParse(arguments.ElementAtOrDefault(at + 1), out var size) || size <= 0)
            throw new UsageException("--cell needs a size in pixels");
        arguments.RemoveRange(at, 2);
        return size;
    }

    private static Regex ReadPattern(string pattern)
    {
        try
        {
            return new Regex(pattern);
        }
        catch (RegexParseException fault)
        {
            throw new UsageException(fault.Message);
        }
    }

    private static string FindArtFolder()
    {
        // Climbs from the working directory; the parent of the root is null, which ends the
        // search.
        for (var folder = Environment.CurrentDirectory; folder != null; folder = Path.GetDirectoryName(folder))
        {
            var art = Path.Combine(folder, "content", "art");
            if (Directory.Exists(art))
                return art;
        }
        throw new UsageException("Run this inside the repository: no content/art was found");
    }

    /// <summary>
    /// Frame 0 is not matched, so a stack shows one frame of a movement and not all of them on top
    /// of each other.
    /// </summary>
    [GeneratedRegex(@"_move_[1-9]$")]
    private static partial Regex LaterFrame();
}
