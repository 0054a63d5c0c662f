/*
 * Two trial panels show rows of the building table in recycling lists, one scrolled vertically and
 * one horizontally. Showing a panel builds a new list object, gives it the resource name, item
 * size, content and view extent, and hands over the rows last. From then on OnFrame lets the list
 * update which items are visible. The two item classes inherit everything from BuildingTestItem,
 * which finds its widgets and fills them from the row it receives.
 */
namespace Hollowmere.Game;

/// <summary>The building table in a vertical recycling list.</summary>
public sealed class CustomSVTest : BasePanel
{
    public const int ViewHeight = 1255;

    public SceneObject content = null!;

    /// <summary>
    /// Null until the panel is first shown, so OnFrame has nothing to update before then.
    /// </summary>
    private CustomSV<BuildConfigData, CustomSVTestItem>? customSV;

    public override void ShowMe()
    {
        base.ShowMe();
        Test_Orvik.GameUiInit();
        InitCustomSv();
    }

    protected override void OnFrame() => customSV?.CheckShowOrHide();

    private void InitCustomSv()
    {
        // ShowMe can run again; the earlier list must close its items before the only reference to
        // it is replaced.
        customSV?.CloseAll();
        customSV = new();
        // The class name doubles as the resource name, so renaming the item class also changes
        // which resource is requested.
        customSV.InitItemResName(CommonPath.UICommon_ab, nameof(CustomSVTestItem));
        customSV.InitItemSizeAndCol(BuildingTestItem.Gap, BuildingTestItem.Gap, BuildingTestItem.Abreast);
        customSV.InitContentAndSVH(content, ViewHeight);
        customSV.InitInfos([.. Tables.Builds]);
    }
}

/// <summary>The building table, four times over, in a horizontal recycling list.</summary>
public sealed class CustomSHTest : BasePanel
{
    private const int ViewWidth = 1080;
    private const int Repeats = 4;

    public SceneObject content = null!;

    private CustomSH<BuildConfigData, CustomSHTestItem>? customSH;

    public override void ShowMe()
    {
        base.ShowMe();
        Test_Orvik.GameUiInit();
        InitCustomSv();
    }

    protected override void OnFrame() => customSH?.CheckShowOrHide();

    private void InitCustomSv()
    {
        customSH?.CloseAll(isRestPoint: true);
        customSH = new();
        customSH.InitItemResName(CommonPath.UICommon_ab, nameof(CustomSHTestItem));
        customSH.InitItemSizeAndCol(BuildingTestItem.Gap, BuildingTestItem.Gap, BuildingTestItem.Abreast);
        customSH.InitContentAndSVW(content, ViewWidth);
        // Chains four passes over the table in table order, so 30 buildings would give 120
        // entries.
        customSH.InitInfos([.. Enumerable.Repeat(Tables.Builds, Repeats).SelectMany(rows => rows)]);
    }
}

/// <summary>A building's name and icon in either trial list.</summary>
public abstract class BuildingTestItem : Component, IItemBase<BuildConfigData>
{
    public const int Gap = 40;
    public const int Abreast = 3;

    private BuildConfigData buildConfigData = null!;
    private Label text_name = null!;
    private Image image_icon = null!;

    public void InitInfo(BuildConfigData info)
    {
        // The row is stored and the widgets are looked up first, because InitData reads both.
        buildConfigData = info;
        InitUI();
        InitData();
    }

    public void UpdataInfo() => throw new NotSupportedException("Refreshing a trial entry is not implemented.");

    private void InitUI() =>
        (text_name, image_icon) = (Object.Get<Label>("bg/DownPanel/Name"), Object.Get<Image>("bg/icon"));

    private void InitData()
    {
        text_name.Text = buildConfigData.Name;
        image_icon.ShowNative(Sprites.Get(CommonPath.UIArchitecture, buildConfigData.Icon));
    }
}

public sealed class CustomSVTestItem : BuildingTestItem;

public sealed class CustomSHTestItem : BuildingTestItem;
