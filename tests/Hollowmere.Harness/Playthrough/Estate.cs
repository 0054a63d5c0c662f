/*
 * Answers questions about buildings from the game's live lists and tables, keeping no state of its
 * own. Matching turns a filter and key into a test of a kind, and All applies such a test to
 * Standing.
 */
namespace Hollowmere.Harness;

/// <summary>What the player can see of the buildings of the open park.</summary>
internal static class Estate
{
    public static IEnumerable<ArchitectureMap> Standing =>
        Buildings.ListArchitcture.Where(building => !building.Config.IsRoad);

    /// <summary>
    /// The key is compared with the kind's main type, its child type or, for every other filter
    /// value, its ID.
    /// </summary>
    public static Predicate<BuildConfigData> Matching(BuildFilter filter, int key) =>
        filter switch
        {
            BuildFilter.MainType => kind => (int)kind.ArchitectureMainType == key,
            BuildFilter.ChildType => kind => (int)kind.ArchitectureChildType == key,
            _ => kind => kind.ID == key,
        };

    public static IEnumerable<ArchitectureMap> All(Predicate<BuildConfigData> wanted) =>
        Standing.Where(building => wanted(building.Config));

    /// <summary>
    /// A kind without a tab gives null in the middle test, which is not true, so it is not on
    /// offer.
    /// </summary>
    public static bool IsOnOffer(BuildConfigData kind) =>
        kind is { BuildType: BuildSource.Menu, IsRoad: false }
        && kind.Tab()?.IsUnlocked() == true
        && Managers.Park.GetBuildLockStringId(kind) == ParkPanelUIDataMgr.NotLocked;

    public static bool TakesShifts(this BuildConfigData kind) =>
        kind.OutputKind is OutputKind.Dispatched or OutputKind.PaidAtEnd;

    /// <summary>
    /// Measured from core to core, with the limit itself in reach.
    /// </summary>
    public static bool Reaches(this ArchitectureMap staff, ArchitectureMap struck) =>
        Vector2.Distance(staff.Core.Position, struck.Core.Position) <= staff.Config.Range * BuildRange.UnitsPerRange;

    /// <summary>None at the top, and while level-ups are locked.</summary>
    public static BuildLvUpConfig? NextStep(this ArchitectureMap building) =>
        building.Config is { Star: < 3, TimeLimit: 0 } && Player.ListUnLockBtn.Contains(UNLOCKBTNTYPE_PARK_BUILDLVUP)
            ? Managers.Park.GetConfigBylevel(building.ArchiteData)
            : null;
}
