/*
 * Lists the player's tool stacks and reports the clicked one over the Bus as FarmSelectItem. It
 * keeps no choice itself: FarmPopExplore passes the present one to Show, and hides the picker when
 * the answer comes.
 */
namespace Hollowmere.Game;

/// <summary>The set-up's choice of a tool. Every tool is offered, whether or not it changes the roll.</summary>
public sealed class FarmPopItem : FarmPopUp
{
    private readonly CustomSH<ToolsData, FarmItemOn> CustomSV = new();

    public override void InitPanel()
    {
        FindChildrenControlAll(isActive: true);
        CustomSV.Attach(List, CommonPath.UIFarmAb, CommonPath.FarmItemOn);
    }

    public void Show(int chosen)
    {
        List<ToolsData> stacks = [.. Player.ListToolsDatas];
        // Set on every stack, chosen or not, so that a mark from an earlier opening does not
        // linger.
        stacks.ForEach(stack => stack.OnSelect = stack.ToolsId == chosen);
        Object["BG/Empty"].SetActive(stacks.Count == 0);
        CustomSV.Show(stacks);
        ShowMe();
    }
}

public sealed class FarmItemOn : FarmEntry<ToolsData>
{
    public override void UpdataInfo()
    {
        Object.Get<Image>("IconBg").Sprite = Sprites.ChoiceGround(Data.OnSelect);
        ShowThing(
            PLAYERDATA_TYPE_TOOLS,
            Data.ToolsId,
            $"{Data.Number}",
            ToolsUtil.GetOutPutName(PLAYERDATA_TYPE_TOOLS, Data.ToolsId)
        );
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        // Sent for a stack already marked too; the set-up takes that as giving the tool up.
        Bus.EventTrigger(CommonMsg.FarmSelectItem, Data);
    }
}
