using System.Text;
using System.Text.Json;

namespace Hollowmere.Game;

/// <summary>Writes and reads the player file and the parks' map files. What cannot be read is kept under another name.</summary>
public sealed partial class SaveMgr : BaseManager<SaveMgr>
{
    private const string PlayerMember = "Player";
    private const string SummonsMember = "Vis";

    // The files of the combined save under way.
    private Dictionary<string, byte[]>? gathered;

    public static string PlayerFile => ConstantUtils.SaveDataFolderPath + "Data";

    /// <summary>Saves the player and, once the park has finished loading, its visitors and map.</summary>
    /// <remarks>
    /// The two files are replaced together. Apart, they would lose a building that was paid for or keep a servant at
    /// work in none.
    /// </remarks>
    public void SaveAll()
    {
        var park = Hub.GameSence == SENCE_PARADISE && ParadiseSenceMgr.Loaded is { IsLoaded: true } open ? open : null;
        if (park is null)
        {
            SavePlayer();
            return;
        }

        Log.Guard(Visitors.SaveData);
        var files = gathered = [];
        try
        {
            SavePlayer();
            Log.Info("SaveFirstParadise");
            park.Save(ConstantUtils.SaveDataFirstMap);
        }
        finally
        {
            gathered = null;
        }
        if (Commit(files))
            Log.Info("定时保存SaveFirstParadise");
    }

    /// <summary>Writes nothing before there is a player.</summary>
    public void SavePlayer()
    {
        if (Ledger.Dataplayer is null)
            return;
        var members = new Dictionary<string, string>
        {
            [PlayerMember] = Json.Write(Ledger.GetSaveData()),
            [SummonsMember] = Json.Write(VisitorCallMgr.GetInstance().listAllCall),
        };
        Write(PlayerFile, SaveContainer.PackAsBase64(members));
    }

    /// <summary>Restores the player and the stored summons; false when there is no readable player.</summary>
    public bool LoadAll()
    {
        MiscUtils.TryWrite(() => AtomicFolder.Recover(ConstantUtils.SaveDataFolderPath), Log.Error);
        if (!File.Exists(PlayerFile))
            return false;
        try
        {
            var members = ReadMembers(MiscUtils.DecodeBase64(Encoding.UTF8, MiscUtils.LoadTextFile(PlayerFile)));
            bool playerIntact = Ledger.InitSave(ToolsUtil.GetDicValue(members, PlayerMember));
            bool summonsIntact = RestoreSummons(members.GetValueOrDefault(SummonsMember));
            if (!playerIntact || !summonsIntact)
                DamagedFiles.KeepCopy(PlayerFile, "Some of it could not be used.");
            return true;
        }
        catch (Exception fault)
        {
            DamagedFiles.SetAside(PlayerFile, fault.Message);
            return false;
        }
    }

    private static bool Commit(Dictionary<string, byte[]> files) =>
        MiscUtils.TryWrite(() => AtomicFolder.Write(ConstantUtils.SaveDataFolderPath, files), Log.Error);

    private bool Write(string file, byte[] content)
    {
        var files = gathered ?? [];
        files[Path.GetFileName(file)] = content;
        return files == gathered || Commit(files);
    }

    private static Dictionary<string, string> ReadMembers(string text) =>
        ToolsUtil.GetDictionar(text) ?? throw new InvalidDataException("It is no save file.");

    private static bool RestoreSummons(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return text is not null;
        try
        {
            var groups = Json.Read<List<VisitorCall>>(text);
            groups.RemoveAll(group => group is null || !Tables.VisitorGroups.Has(group.data.ID));
            string usable = Json.Write(groups);
            VisitorCallMgr.GetInstance().Init(usable);
            return usable == text;
        }
        catch (JsonException fault)
        {
            Log.Warning($"The stored summons cannot be read: {fault.Message}");
            return false;
        }
    }
}
