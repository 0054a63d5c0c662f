namespace Hollowmere.Game;

/// <summary>The cell grid of the open map.</summary>
public sealed class CreateAcreGird : SingletonMono<CreateAcreGird>
{
    /// <summary>The number of columns.</summary>
    public int Weight;

    /// <summary>The number of rows.</summary>
    public int Height;

    /// <summary>By column and row.</summary>
    public Acre[,] Acre = new Acre[0, 0];

    private Template AcrePrefab = null!;

    /// <summary>Column by column, the order of the map file.</summary>
    public IEnumerable<Acre> Cells => Acre.Cast<Acre>();

    /// <summary>Whether the loaded cell list was made for a grid of this size.</summary>
    public bool FitsLoadedCells => LoadedCells.Count == Acre.Length;

    private static List<AcreData> LoadedCells => AcreDataMgr.GetInstance().ListAcreData;

    /// <summary>A new grid object, still without cells.</summary>
    public static CreateAcreGird Make()
    {
        var grid = MapObjects.Make(MapObjects.Gird).Get<CreateAcreGird>();
        grid.Init();
        return grid;
    }

    public void Init() => AcrePrefab = MapObjects.Get(MapObjects.AcrePbf);

    /// <summary>Lays open land of that size in place of the cells there were.</summary>
    public void CreateGrid(int weight, int height)
    {
        var ground = Object["Acre"];
        foreach (var old in ground.Children.Reverse())
            MapObjects.Discard(old);

        (Weight, Height, Acre) = (weight, height, new Acre[weight, height]);
        for (int i = 0; i < weight; i++)
        {
            for (int j = 0; j < height; j++)
                Acre[i, j] = CreateCell(ground, i, j);
        }
    }

    /// <summary>Gives the cells the loaded records, unless those were made for another grid.</summary>
    public void LoadGirdData()
    {
        if (!FitsLoadedCells)
            return;
        foreach (var (cell, record) in Cells.Zip(LoadedCells))
            cell.Init(record);
    }

    public void SaveGird() => AcreDataMgr.GetInstance().SetData([.. Cells.Select(cell => cell.Data)]);

    /// <summary>Makes every cell open land with no building on it.</summary>
    public void ClearDataType()
    {
        foreach (var cell in Acre)
            (cell.Data.AcreType, cell.Data.BuildID) = (ACRE_TYPE.UNLOCK, AcreData.NoBuilding);
    }

    /// <summary>None off the grid.</summary>
    public Acre? AcreAt(int column, int row) => (uint)column < Weight && (uint)row < Height ? Acre[column, row] : null;

    /// <inheritdoc cref="AcreAt(int, int)"/>
    public Acre? AcreAt(Vector2 worldPoint)
    {
        var (column, row) = Isometric.CellAt(worldPoint);
        return AcreAt(column, row);
    }

    private Acre CreateCell(SceneObject ground, int column, int row)
    {
        var made = AcrePrefab.Instantiate(ground);
        made.Name = $"{column}|{row}";
        made.LocalPosition = Isometric.Position(column, row);

        var cell = made.Get<Acre>();
        (cell.Data.Weight, cell.Data.Height, cell.Data.AcreType) = (column, row, ACRE_TYPE.UNLOCK);
        cell.Picture.SortOrder = (int)-made.LocalPosition.Y * 100;
        cell.ShowGrass();
        return cell;
    }
}
