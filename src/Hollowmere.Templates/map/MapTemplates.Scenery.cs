/*
 * Turns a scenery number into a node with its picture, its occupied cells and its clickable shape.
 * SceneryPieces lists the valid numbers, and Scenery reads the size from the number's digits, so a
 * new piece needs a number that fits its footprint as well as a picture of that name.
 */
namespace Hollowmere.Templates;

internal static partial class MapTemplates
{
    private const int SummoningCircle = 2205;
    private const int BellShrine = 2206;

    // A piece's number starts with its columns and rows.
    private static int[] SceneryPieces =>
        [
            .. Enumerable.Range(1101, 5),
            .. Enumerable.Range(1111, 7),
            .. Enumerable.Range(1121, 4),
            .. Enumerable.Range(1131, 3),
            .. Enumerable.Range(2201, 7),
            .. Enumerable.Range(4401, 3),
            3201,
            3301,
            3302,
            3401,
            6601,
        ];

    private static Node Scenery(int piece)
    {
        // Thousands are columns and hundreds are rows: 3201 is three columns by two rows.
        var (columns, rows) = (piece / 1000, piece / 100 % 10);
        // Division drops the fraction, so an even side reaches one cell further in the positive
        // direction: three cells run from -1 to 1, two from 0 to 1, four from -1 to 2.
        var (firstColumn, firstRow) = (-(columns - 1) / 2, -(rows - 1) / 2);
        var markers =
            from column in Enumerable.Range(firstColumn, columns)
            from row in Enumerable.Range(firstRow, rows)
            select new Node("Cell").At(Isometric.Position(column, row));
        // Cells are centred on whole numbers, so the outline goes half a cell further on each
        // side: three columns span -1.5 to 1.5.
        var footprint = Isometric.Outline(
            firstColumn - 0.5f,
            firstColumn + columns - 0.5f,
            firstRow - 0.5f,
            firstRow + rows - 0.5f
        );

        return Decal(MapObjects.Scenery(piece), Land($"{piece}"))
            .Holding(new Node("Acre", markers).Hidden())
            .SortedAsOne(SortLayers.Architecture)
            .Pickable(
                piece switch
                {
                    SummoningCircle => Polygon.Box(new Rect(-1.9f, -0.5f, 3.8f, 3.6f)),
                    BellShrine => Polygon.Box(new Rect(-1.9f, -0.5f, 3.8f, 5.4f)),
                    _ => footprint,
                }
            )
            .Tagged(ConstantUtils.TagDiySence)
            .With<DiySence>();
    }
}
