/*
 * Keeps a list of free rectangles that may overlap, each as large as the boxes allow. Place picks
 * one, then cuts the new box out of every rectangle it touches; a box that fits nowhere gives null
 * and changes nothing.
 */
using System.Drawing;

namespace Hollowmere.ContentBuilder.Atlases;

/// <summary>Places boxes in an area, each as high up as it fits, by keeping every largest free rectangle.</summary>
internal sealed class Packer(int width, int height)
{
    private readonly List<Rectangle> free = [new(0, 0, width, height)];

    public Rectangle? Place(Size size)
    {
        var fitting = free.FindAll(space => space.Width >= size.Width && space.Height >= size.Height);
        if (fitting.Count == 0)
            return null;
        // Topmost first, then leftmost.
        var box = new Rectangle(fitting.MinBy(space => (space.Y, space.X)).Location, size);

        // ToList is needed: a lazy query would run only after the removal below and find nothing
        // to cut.
        var remains = free.Where(box.IntersectsWith).SelectMany(space => Around(box, space)).ToList();
        free.RemoveAll(box.IntersectsWith);
        // Larger pieces go first, so that smaller or equal ones inside them are dropped.
        foreach (var rest in remains.OrderByDescending(rest => rest.Width * rest.Height))
        {
            if (rest is { Width: > 0, Height: > 0 } && !free.Exists(space => space.Contains(rest)))
                free.Add(rest);
        }
        return box;
    }

    /// <summary>
    /// The pieces overlap at the corners. A 30 by 20 box at the top left of a 100 by 100 space
    /// leaves 70 by 100 to the right and 100 by 80 below; the other two are empty, and Place skips
    /// them.
    /// </summary>
    private static Rectangle[] Around(Rectangle box, Rectangle space) =>
        [
            Rectangle.FromLTRB(space.Left, space.Top, box.Left, space.Bottom),
            Rectangle.FromLTRB(box.Right, space.Top, space.Right, space.Bottom),
            Rectangle.FromLTRB(space.Left, space.Top, space.Right, box.Top),
            Rectangle.FromLTRB(space.Left, box.Bottom, space.Right, space.Bottom),
        ];
}
