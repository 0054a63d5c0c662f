using System.Text;
using System.Text.Json;

namespace Hollowmere.Game;

/// <summary>Writes and reads the player file and the parks' map files. What cannot be read is kept under another name.</summary>
public sealed partial class SaveMgr : BaseManager<SaveMgr>
{
    private const string PlayerMember = "Player";
    private const string SummonsMember = "Vis";

    // By file name. What the disk refuses stays here and goes with the next save, so no file gets ahead of another.
    private readonly Dictionary<string, byte[]> unwritten = [];
    private bool isGathering;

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
        isGathering = true;
        try
        {
            SavePlayer();
            Log.Info("SaveFirstParadise");
            park.Save(ConstantUtils.SaveDataFirstMap);
        }
        finally
        {
            isGathering = false;
        }
        if (Commit())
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

    private bool Write(string file, byte[] content)
    {
        unwritten[Path.GetFileName(file)] = content;
        return isGathering || Commit();
    }

    private bool Commit()
    {
        if (!MiscUtils.TryWrite(() => AtomicFolder.Write(ConstantUtils.SaveDataFolderPath, unwritten), Log.Error))
            return false;
        unwritten.Clear();
        return true;
    }

    /// <summary>What was last saved to a file, whether or not the disk took it; none when nothing was.</summary>
    private string? LastSaved(string file) =>
        unwritten.TryGetValue(Path.GetFileName(file), out byte[]? content) ? Encoding.UTF8.GetString(content)
        : File.Exists(file) ? MiscUtils.LoadTextFile(file)
        : null;
}
