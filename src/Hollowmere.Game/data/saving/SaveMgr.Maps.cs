/*
 * Packs the five texts of a map into one JSON object and later hands them back to the managers
 * that own them. LoadMap tries the saved file first if the type asks for it, and turns to the
 * shipped asset when there is no saved map or it fails. Both routes end in HandOver, which fills
 * shared manager instances. Only the saved route insists on all five members, mends the result and
 * compares it with what was read.
 */
using System.Text.RegularExpressions;

namespace Hollowmere.Game;

public sealed partial class SaveMgr
{
    // A map file's members are named after the map, with these endings.
    private const string BuildingsMember = "Architecture";
    private const string AreasMember = "Mask";
    private const string AnchorsMember = "MaskCore";
    private const string SceneryMember = "DiySence";

    public static string MapFile(string mapName) => ConstantUtils.SaveDataFolderPath + mapName;

    public bool SaveMap(
        string mapName,
        string mapData,
        string ArchitectureData,
        string MaskData,
        string MaskCore,
        string DiyData,
        LOAD_MAP_TYPE Type
    )
    {
        var members = new Dictionary<string, string>
        {
            [mapName] = mapData,
            [mapName + BuildingsMember] = ArchitectureData,
            [mapName + AreasMember] = MaskData,
            [mapName + AnchorsMember] = MaskCore,
            [mapName + SceneryMember] = DiyData,
        };
        // A save goes through Write, which during SaveAll only queues the bytes and returns true
        // before the disk has them. The authoring route writes its file at once, and an unknown
        // type writes nothing and gives false.
        return Type switch
        {
            LOAD_MAP_TYPE.LOAD_MAP_SAVE => Write(MapFile(mapName), SaveContainer.Pack(members)),
            LOAD_MAP_TYPE.LOAD_MAP_CONFIG => MiscUtils.CreateTextFile(
                ConstantUtils.ConfigMapAssets + mapName,
                Json.Write(members)
            ),
            _ => false,
        };
    }

    /// <summary>
    /// Hands a map's texts to their holders. A saved map that lacks one, or has one that its holder throws on, is set
    /// aside and the shipped map takes its place.
    /// </summary>
    public bool LoadMap(string mapName, LOAD_MAP_TYPE Type) =>
        (Type == LOAD_MAP_TYPE.LOAD_MAP_SAVE && LoadSavedMap(mapName)) || LoadShippedMap(mapName);

    /// <summary>Keeps a saved map under another name, so that the next load gives the shipped one.</summary>
    public void SetMapAside(string mapName, string reason) => DamagedFiles.SetAside(MapFile(mapName), reason);

    /// <summary>Replaces the \u sequences of a JSON text, except those that its reader must see escaped.</summary>
    public static string Unescape(string json) =>
        Escapes()
            .Replace(
                json,
                escape =>
                    escape.Groups["unit"] is { Success: true } unit
                    && (char)Convert.ToUInt16(unit.Value, 16) is >= ' ' and not ('"' or '\\') and var plain
                        ? plain.ToString()
                        : escape.Value
            );

    /// <summary>
    /// Every failure is logged and becomes false, which is then LoadMap's own answer, as no further
    /// fallback follows.
    /// </summary>
    private static bool LoadShippedMap(string mapName)
    {
        try
        {
            var shipped =
                ResAbMgr.GetInstance().LoadRes<TextAsset>(ConstantUtils.AbMapPath, mapName)
                ?? throw new FileNotFoundException("There is no such map.");
            HandOver(mapName, ReadMembers(shipped.Text));
            return true;
        }
        catch (Exception fault)
        {
            Log.Warning($"The map \"{mapName}\" cannot be loaded: {fault.Message}");
            return false;
        }
    }

    private static void HandOver(string mapName, Dictionary<string, string> members)
    {
        // The cells go to their holder as they stand, without the unescaping that the other four
        // texts get.
        if (ToolsUtil.GetDicValue(members, mapName) is { Length: > 0 } cells)
            AcreDataMgr.GetInstance().Load(mapName, cells);
        Serve(BuildingsMember, text => ArchitectureMapDataMgr.GetInstance().SetData(text));
        Serve(AreasMember, text => MaskMgr.GetInstance().SetMaskData(text));
        Serve(AnchorsMember, text => MaskMgr.GetInstance().SetMaskCore(text));
        Serve(SceneryMember, text => DiySenceMgr.GetInstance().SetDiykData(text));

        void Serve(string member, Action<string> holder)
        {
            if (ToolsUtil.GetDicValue(members, mapName + member) is { Length: > 0 } text)
                holder(Unescape(text));
        }
    }

    /// <summary>
    /// The order must match the endings in LoadSavedMap, because the two lists are compared
    /// position by position.
    /// </summary>
    private static string[] MapTexts() =>
        [
            AcreDataMgr.GetInstance().ToJson(),
            ArchitectureMapDataMgr.GetInstance().ToJson(),
            MaskMgr.GetInstance().ToJson(),
            MaskMgr.GetInstance().ToJsonListMaskCore(),
            DiySenceMgr.GetInstance().ToJson(),
        ];

    // An escaped backslash is matched too, so that a "u" after it starts no sequence.
    [GeneratedRegex(@"\\\\|\\[uU](?<unit>[0-9a-fA-F]{4})")]
    private static partial Regex Escapes();

    private bool LoadSavedMap(string mapName)
    {
        // Bytes still waiting for the disk win over the file. With neither there is nothing to set
        // aside, and the shipped map is used.
        if (LastSaved(MapFile(mapName)) is not { } text)
            return false;
        try
        {
            var members = ReadMembers(text);
            // The empty ending stands for the cells, whose member bears the bare map name.
            string[] endings = ["", BuildingsMember, AreasMember, AnchorsMember, SceneryMember];
            // Checked before any holder is touched. Only an absent or null member fails; an empty
            // text passes and is skipped by HandOver.
            if (endings.Any(ending => members.GetValueOrDefault(mapName + ending) is null))
                throw new InvalidDataException("It lacks a member.");
            HandOver(mapName, members);
            // Has to follow the whole hand-over, as it works on what the holders now contain, and
            // precede the comparison, so that a repair shows up as a difference.
            SaveRepair.MendMap();
            // Writes the holders out again and compares with the texts read. Any difference means
            // that something was dropped or changed, so the file is copied before a later save
            // replaces it; the load still counts as a success.
            if (!MapTexts().SequenceEqual(endings.Select(ending => members[mapName + ending])))
                DamagedFiles.KeepCopy(MapFile(mapName), "Some of it could not be used.");
            return true;
        }
        catch (Exception fault)
        {
            // Reached too when a holder throws halfway. The holders already filled are not reset
            // here; the shipped map is handed over on top of them.
            SetMapAside(mapName, fault.Message);
            return false;
        }
    }
}
