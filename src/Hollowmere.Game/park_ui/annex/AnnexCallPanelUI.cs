/*
 * Lists the player's belongings of one ItemKind, to fill a building's slot. OnClickStones or
 * OnClickTools sets the building and the kind, and ShowMe fills the list by the kind set at that
 * moment. A press on one of the panel's own buttons closes it, and HideMe clears the rows.
 */
namespace Hollowmere.Game;

/// <summary>The picker of a stone or an item for one of a building's slots.</summary>
public sealed class AnnexCallPanelUI : BasePanel
{
    private readonly CustomSV<object, ToolVIsitorItem> customSV = new();
    private ItemKind type;

    public ArchitectureMap? architecture { get; private set; }

    public void OnClickStones(ArchitectureMap building) => (architecture, type) = (building, ItemKind.Stone);

    public void OnClickTools(ArchitectureMap building) => (architecture, type) = (building, ItemKind.Consumable);

    public override void InitPanel()
    {
        base.InitPanel();
        ToolVIsitorItem.AttachList(customSV, Object.Get<ScrollView>("BG/tools"));
    }

    public override void ShowMe()
    {
        base.ShowMe();
        SetText("tip", ToolsUtil.GetUIText(type == ItemKind.Stone ? UiText.ChooseStone : UiText.ChooseItem));
        // Stacks and timed items share one list of objects; AnnexSlots tells them apart by their
        // type when one is chosen.
        List<object> owned =
        [
            .. Player.ListToolsDatas.Where(stack => IsListed(stack.ToolsId)),
            .. Player.LimitTimeToolsDatas.Where(timed => IsListed(timed.ToolsId)),
        ];
        customSV.Show(owned);
        Object["BG/Empty"].SetActive(owned.Count == 0);
    }

    public override void HideMe()
    {
        base.HideMe();
        customSV.CloseAll();
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        HideMe();
    }

    /// <summary>
    /// An id without a table row gives null, which equals no kind, so it is left out.
    /// </summary>
    private bool IsListed(int itemId) => Tables.Items.Find(itemId)?.Type == type;
}
