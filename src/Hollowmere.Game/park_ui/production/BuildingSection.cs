/*
 * Binds a pooled section to one building and carries what the sections share. InitParkData stores
 * the building, initialises the panel if that is still due, then calls Listen(true) and ShowMe.
 * HideMe reverses this through Listen(false) and returns the object to the pool. Subclasses may
 * read architectureMap in Listen.
 */
namespace Hollowmere.Game;

/// <summary>A pooled section of the production panel, bound to one building from <see cref="InitParkData"/> until it hides.</summary>
public abstract class BuildingSection : BasePanel
{
    protected ArchitectureMap architectureMap { get; private set; } = null!;
    protected ArchitectureMapData Record => architectureMap.ArchiteData;
    protected BuildConfigData Kind => Record.Data;

    public void InitParkData(ArchitectureMap architecture)
    {
        architectureMap = architecture;
        // Pooled objects can come back already initialised. Listen may use what InitPanel built,
        // so it runs after.
        if (!IsInit)
            InitPanel();
        Listen(true);
        ShowMe();
    }

    public override void HideMe()
    {
        Listen(false);
        Pools.PushObj(Object);
    }

    protected static void CloseProductionPanel() => Panels.HidePanel(CommonPath.ParkDispatchPanelUI);

    protected virtual void Listen(bool on) { }

    protected void SetTexts(params ReadOnlySpan<(string Label, int Text)> texts)
    {
        foreach (var (label, text) in texts)
            ToolsUtil.SetUIText(Control<Label>(label), text);
    }

    protected void DrawLevelAndCategory()
    {
        SetTexts(("leveltop", UiText.LevelHeading));
        SetText("levelnum", Kind.LevelText());
        SetArchitectureMapInfoType();
    }

    private void SetArchitectureMapInfoType() => Control<Label>("ChildType").ShowCategory(Kind);
}
