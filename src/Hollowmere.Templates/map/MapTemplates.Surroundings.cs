/*
 * Fills the view around the park with sea, shore, meadow, waves and trees. Surroundings takes the
 * park's size from the first row of the parks table, starts with Coast, and places the rest on a
 * coarse grid of blocks. Blocks yields each block's first cell, and Wave, Flowers and Wood turn it
 * into a decoration. Variety comes from Isometric.Scatter applied to the cell rather than from a
 * random generator, and boats and whales are set bobbing once they are made.
 */
namespace Hollowmere.Templates;

// The sea and the deep wood beyond the grid, as far as the widest window sees when zoomed out. Places are in cells.
internal static partial class MapTemplates
{
    /// <summary>
    /// The columns span 220 cells, or 55 blocks. Starting at a multiple of Block puts a block's
    /// edge exactly on column 0, where the park begins; otherwise trees would reach into it.
    /// </summary>
    private const int FirstColumn = -60;
    private const int LastColumn = 160;
    private const int FarthestSea = -60;
    private const int FarthestWood = 100;
    private const int ShoreRow = 3;

    /// <summary>The side of a stretch of shore, a block of wood and the sea around one wave.</summary>
    private const int Block = 4;

    private static readonly Color Grass = Color.Hex(0x8ccb6e);
    private static readonly Color WoodFloor = Color.Hex(0x4a9463);
    private static readonly Color Sea = Color.Hex(0x48a5d0);

    /// <summary>The ground and the sea; the map editor shows these too.</summary>
    public static Node Coast() =>
        new(
            "Coast",
            Patch("WoodFloor", Band(ShoreRow - 0.5f, FarthestWood), WoodFloor, SortLayers.base0),
            Patch("Verge", Band(ShoreRow - 0.5f, ShoreRow + 1.5f), Grass, SortLayers.base0, 1),
            // Over the cells of the first rows.
            Patch("Sea", Band(FarthestSea, ShoreRow - 0.3f), Sea, SortLayers.base2),
            new Node(
                "Shore",
                Blocks(ShoreRow, ShoreRow + 1)
                    .Select(block =>
                        Decal("Shore", Land("shore"), SortLayers.base2, 1)
                            .At(Isometric.Position(block.Column, block.Row))
                    )
            )
        );

    private static Node Surroundings()
    {
        int[] park = Tables.Parks.Rows[0].MaxArea;
        // Only a block's first cell is tested, so a block that straddles the park's far edge
        // counts as park and gets no trees.
        var beyondPark = Blocks(ShoreRow + 1, FarthestWood)
            .Where(block => block.Column < 0 || block.Column >= park[0] || block.Row >= park[1]);
        return new Node(
            "Surroundings",
            Coast(),
            // Shows in the seams between cells.
            Patch(
                "Lawn",
                Isometric.Outline(-0.5f, park[0] - 0.5f, ShoreRow, park[1] - 0.5f),
                Grass,
                SortLayers.base0,
                1
            ),
            new Node(
                "Meadow",
                Blocks(ShoreRow + 3, park[1] - Block)
                    .Where(block => block.Column >= 0 && block.Column < park[0])
                    .Select(Flowers)
            ),
            new Node("Waves", Blocks(FarthestSea, 0).Select(Wave)),
            Afloat("sea_boat", 44, -5),
            Afloat("sea_boat", 84, -8),
            Afloat("sea_whale", 62, -7),
            Afloat("sea_whale", 18, -6),
            new Node("Wood", beyondPark.Select(Wood))
        );
    }

    private static Vector2[] Band(float fromRow, float toRow) =>
        Isometric.Outline(FirstColumn, LastColumn, fromRow, toRow);

    /// <summary>
    /// The upper bounds are exclusive and apply to a block's first cell. From ShoreRow to ShoreRow
    /// + 1 thus gives a single line of blocks, although each stands for four rows.
    /// </summary>
    private static IEnumerable<(int Column, int Row)> Blocks(int fromRow, int beforeRow)
    {
        for (int column = FirstColumn; column < LastColumn; column += Block)
        {
            for (int row = fromRow; row < beforeRow; row += Block)
                yield return (column, row);
        }
    }

    private static Node Wave((int Column, int Row) block)
    {
        // One number decides three things, each from a different base-three digit. With 14, the
        // picture is 14 % 3 = 2, the column shift 14 / 3 % 3 = 1 and the row shift 14 / 9 % 3 = 1.
        // Shifts stay within 0 to 2, so a wave's origin never leaves its block of four.
        int chance = Isometric.Scatter(block.Column, block.Row);
        return Decal("Wave", Land($"wave_{chance % 3}"), SortLayers.base2, 2)
            .At(Isometric.Position(block.Column + chance / 3 % 3, block.Row + chance / 9 % 3));
    }

    private static Node Flowers((int Column, int Row) block)
    {
        const int Kinds = 6;
        // Row and column are passed in the opposite order from Wave and Wood. The number is then
        // split as for a wave, with six pictures: 20 gives picture 2, column shift 0 and row shift
        // 1.
        int chance = Isometric.Scatter(block.Row, block.Column);
        return Decal("Flowers", Land($"meadow_{chance % Kinds}"), SortLayers.base2, 3)
            .At(Isometric.Position(block.Column + chance / Kinds % 3, block.Row + chance / Kinds / 3 % 3));
    }

    private static Node Wood((int Column, int Row) block)
    {
        // The tree pictures are those of the four-by-four scenery, whose cells run from -1 to 2
        // around the origin. Moving the origin by one makes them cover the block exactly.
        var place = Isometric.Position(block.Column + 1, block.Row + 1);
        var trees = Land($"{4401 + Isometric.Scatter(block.Column, block.Row) % 3}");
        // The order comes from the final position, so that trees overlap correctly with their
        // neighbours on the same layer.
        return Decal("Trees", trees, SortLayers.Architecture, ToolsUtil.GetPosSortingOrde(place)).At(place);
    }

    /// <summary>
    /// The time for one rise depends on the column, so that not everything moves in step: column 62
    /// takes 2.4 seconds, column 44 takes 2.8.
    /// </summary>
    private static Node Afloat(string sprite, int column, int row) =>
        Decal(sprite, Land(sprite), SortLayers.base3)
            .At(Isometric.Position(column, row))
            .Setup(made => Bob(made, height: 0.18f, seconds: 2 + column % 5 * 0.2f));

    /// <summary>
    /// The target is relative to the present height, so the object must already be in its place
    /// when this runs.
    /// </summary>
    private static void Bob(SceneObject floating, float height, float seconds) =>
        floating
            .MoveLocalYTo(floating.LocalPosition.Y + height, seconds)
            .Eased(Ease.InOutSine)
            .Looped(Tween.Forever, backAndForth: true);
}
