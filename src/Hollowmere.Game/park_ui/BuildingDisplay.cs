namespace Hollowmere.Game;

/// <summary>What the park's panels and markers show of a building.</summary>
internal static class BuildingDisplay
{
    public static int SortOrder(this ArchitectureMap building) => building.Pbf.Object.Get<SortGroup>().SortOrder;

    public static Sprite? StateIcon(ARCHITECTURE_STATE_TYPE state) => Sprites.Ui($"ArchitectureStata_{(int)state}");

    public static Sprite? AccidentIcon(int accident) =>
        Sprites.Get(CommonPath.EventIcon, Tables.Accidents.Find(accident)?.ICON);

    /// <summary>The level, or the star once there is more than one.</summary>
    public static string? LevelText(this BuildConfigData kind) =>
        kind is { Level: >= BuildConfigData.TopLevel, Star: >= 2 }
            ? ToolsUtil.GetUIText(UiText.StarNumber, kind.Star)
            : ToolsUtil.GetUIText(UiText.LevelReached, kind.Level);

    /// <summary>Shows the second part of the kind's tag, or hides the label when there is none.</summary>
    public static void ShowCategory(this Label label, BuildConfigData kind)
    {
        string? category = Tables.Tips.Find(kind.Desc)?.Tag.Split('|').ElementAtOrDefault(1);
        label.Object.SetActive(category is not null);
        if (category is not null)
            ToolsUtil.SetUIText(label, UiText.BuildingChildType, category);
    }
}
