namespace Hollowmere.Game;

/// <summary>The scenery of the open map: its records and, in the same order, its pieces.</summary>
public sealed class DiySenceMgr : SingletonMono<DiySenceMgr>
{
    public List<DiySenceData> ListDiyData = [];
    public readonly List<DiySence> ListDiySence = [];

    private int SenceID;

    /// <summary>Gives the cells at those positions the type that a piece of this kind makes of them.</summary>
    public static void SetPos(List<Vector2> point, DIYSENCE_TYPE type)
    {
        foreach (var position in point)
        {
            if (ToolsUtil.GetAcre(position)?.Data is not { } cell)
            {
                Log.Info("false");
                continue;
            }
            cell.AcreType = type switch
            {
                DIYSENCE_TYPE.DIYSENCE_ROAD or DIYSENCE_TYPE.DIYSENCE_ATKROAD => ACRE_TYPE.ROAD,
                DIYSENCE_TYPE.DIYSENCE_ATKNOROAD or DIYSENCE_TYPE.DIYSENCE_NOALL => ACRE_TYPE.ARCHITECTURE,
                _ => cell.AcreType,
            };
        }
    }

    /// <summary>Removes every piece and record.</summary>
    public void Clear()
    {
        ListDiySence.ForEach(piece => MapObjects.Discard(piece.Object));
        ListDiySence.Clear();
        ListDiyData = [];
    }

    public void SetDiykData(string str)
    {
        Clear();
        ListDiyData = MapFile.Records<DiySenceData>(str);
    }

    /// <summary>Builds the loaded records' pieces. One whose picture has left the game stays a mere record.</summary>
    public void InitDiy()
    {
        foreach (var (index, record) in ListDiyData.Index())
        {
            var piece = MapObjects.Find(MapObjects.Scenery(record.data.SpriteName)) is null ? null : Place(record);
            (record.ID, record.data) = (index, CurrentRow(record));
            piece?.Init();
        }
        SenceID = ListDiyData.Count;
    }

    public string ToJson()
    {
        foreach (var record in ListDiyData)
            record.data.Type = CurrentRow(record).Type;
        return Json.Write(ListDiyData);
    }

    /// <summary>Places a new piece of that table row before the camera.</summary>
    public void CreateMask(int id)
    {
        if (Tables.Scenery.Find(id) is not { } row)
            return;
        var record = new DiySenceData
        {
            Pos = Isometric.SnapBetween(Camera.Main.Object.Position).ToSaved(),
            data = row,
        };
        ListDiyData.Add(record);
        Place(record).Init(SenceID++, row);
    }

    public void ReMoveAt(int id)
    {
        if (ListDiySence.Find(piece => piece.Data.ID == id) is not { } removed)
            return;
        ListDiySence.Remove(removed);
        ListDiyData.Remove(removed.Data);
        MapObjects.Discard(removed.Object);
    }

    /// <summary>Marks the cells under every piece. In play the map file carries these types.</summary>
    public void SetArea()
    {
        foreach (var piece in ListDiySence)
            SetPos([.. piece.Object["Acre"].Children.Select(marker => marker.Position)], piece.Data.data.Type);
    }

    // A piece whose row has left the table goes on with the row it was saved with.
    private static SenceDiyData CurrentRow(DiySenceData record) => Tables.Scenery.Find(record.data.ID) ?? record.data;

    private DiySence Place(DiySenceData record)
    {
        var piece = MapObjects.Make(MapObjects.Scenery(record.data.SpriteName), Object).Get<DiySence>();
        piece.Object.Tag = ConstantUtils.TagDiySence;
        piece.Data = record;
        ListDiySence.Add(piece);
        return piece;
    }
}
