using System.Text;

namespace Hollowmere.Harness;

public sealed partial class Play
{
    /// <summary>The members of the player file on disk.</summary>
    public Dictionary<string, string> SavedMembers
    {
        get =>
            Json.Read<Dictionary<string, string>>(
                MiscUtils.DecodeBase64(Encoding.UTF8, File.ReadAllText(SaveMgr.PlayerFile))
            );
        set => File.WriteAllText(SaveMgr.PlayerFile, Convert.ToBase64String(Encoding.UTF8.GetBytes(Json.Write(value))));
    }

    /// <summary>The files that the game has kept as damaged.</summary>
    public string[] DamagedSaves =>
        Directory.GetFiles(DataFolder, $"*{DamagedFiles.Mark}*", SearchOption.AllDirectories);

    /// <summary>A new player without a scene or tasks, for what needs only the ledger.</summary>
    public static Play NewPlayer()
    {
        var game = Blank();
        Hub.Init();
        Ledger.Init();
        Player.ListTask.Clear();
        return game;
    }

    /// <summary>Grants a little of each kind that is saved, and lets the visitors in.</summary>
    public Play WithSomeOfEverything()
    {
        Ledger.AddData(PLAYERDATA_TYPE_RESOURCES, 12, Tables.Materials.Rows[0].ID);
        Ledger.AddData(PLAYERDATA_TYPE_TOOLS, 3, Tables.Items.Rows[0].ID);
        Ledger.AddData(PLAYERDATA_TYPE_PARKCOIN, 7, 1);
        Ledger.AddData(PLAYERDATA_TYPE_PARK, 1, Tables.Builds.Rows[^1].ID);
        Ledger.AddData(PLAYERDATA_TYPE_FARM, 1, Tables.Realms.Rows[^1].ID);
        Ledger.AddData(PLAYERDATA_TYPE_RACE, 1, Tables.Races.Rows[^1].ID);
        Ledger.AddData(PLAYERDATA_TYPE_BLUEPRINT, 1, Tables.Formulas.Rows[0].ID);
        Ledger.AddData(PLAYERDATA_TYPE_UNLOCKVISITOR, 1);
        return Frames();
    }
}
