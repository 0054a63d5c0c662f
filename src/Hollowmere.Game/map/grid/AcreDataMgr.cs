namespace Hollowmere.Game;

/// <summary>The cell list of the loaded map, column by column. The grid's cells hold these very records.</summary>
public sealed class AcreDataMgr : BaseManager<AcreDataMgr>
{
    public string MapName = "";
    public List<AcreData> ListAcreData = [];

    /// <summary>None, and an empty list, when the text is empty or cannot be read.</summary>
    public List<AcreData>? Load(string name, string data)
    {
        Clear();
        if (data == "")
            return null;

        MapName = name;
        try
        {
            return ListAcreData = MapFile.Records<AcreData>(data);
        }
        catch (System.Text.Json.JsonException fault)
        {
            Log.Warning(fault.Message);
            return null;
        }
    }

    public void SetData(List<AcreData> listAcre) => ListAcreData = listAcre;

    public void Clear() => ListAcreData.Clear();

    public string ToJson() => ListAcreData.Count == 0 ? "" : Json.Write(ListAcreData);
}
