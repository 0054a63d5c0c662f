using Child = Hollowmere.Game.ARCHITECTURE_CHILD_TYPE;
using Main = Hollowmere.Game.ARCHITECTURE_MAIN_TYPE;

namespace Hollowmere.Game;

/// <summary>The build menu's tabs, from the left.</summary>
public enum BuildTab
{
    Attractions,
    Shops,
    RoadsAndDecorations,
    Facilities,
    Bundles,
}

/// <summary>What each tab of the build menu lists.</summary>
public static class BuildTabs
{
    /// <summary>None for a kind that no tab lists.</summary>
    public static BuildTab? Tab(this BuildConfigData kind) =>
        (kind.ArchitectureMainType, kind.ArchitectureChildType) switch
        {
            (Main.ROAD or Main.DECORATION, _) => BuildTab.RoadsAndDecorations,
            (Main.EXHIBITION, _) or (Main.ENTERTAINMENT, Child.STIMULATE or Child.MILD) => BuildTab.Attractions,
            (Main.ENTERTAINMENT, Child.FOOD or Child.DEMAND) => BuildTab.Shops,
            (Main.TOURIST or Main.FUNCTION, _) or (Main.ENTERTAINMENT, Child.MEDICAL) => BuildTab.Facilities,
            _ => null,
        };

    /// <summary>The feature that opens the tab.</summary>
    public static UNLOCKBTNTYPE Feature(this BuildTab tab) => UNLOCKBTNTYPE_PARK_PLACEVISITOR + (int)tab;

    public static bool IsUnlocked(this BuildTab tab) => Player.ListUnLockBtn.Contains(tab.Feature());

    /// <summary>By the level that opens them and then in table order, with <paramref name="first"/> ahead of all.</summary>
    public static IEnumerable<BuildConfigData> Kinds(this BuildTab tab, BuildConfigData? first = null) =>
        Tables
            .Builds.Where(kind => kind.Tab() == tab && kind.BuildType != BuildSource.TimeLimited)
            .OrderBy(kind => kind != first)
            .ThenBy(kind => kind.MaxNum[0].ParadiseLv);

    public static IEnumerable<BuyResourcesData> OfferedBundles() =>
        Tables.ResourceBundles.Where(bundle => Ledger.GetIsUnlockResourceBuy(bundle.OutPut.Type, bundle.OutPut.Goods));
}
