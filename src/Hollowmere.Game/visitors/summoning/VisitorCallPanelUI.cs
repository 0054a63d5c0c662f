namespace Hollowmere.Game;

/// <summary>Lists the stored groups, to invite one at a call spot.</summary>
public sealed class VisitorCallPanelUI : BasePanel
{
    private readonly CustomSV<object, ToolVIsitorItem> customSV = new();

    // The tapped spot and its key.
    private SceneObject? Onclickobj;
    private float calldiyx;

    /// <summary>Names the spot, before the panel is shown.</summary>
    public void OnClickCalls(SceneObject onclickobj, float diyx) => (Onclickobj, calldiyx) = (onclickobj, diyx);

    /// <summary>Spends one stored group of that kind at the spot.</summary>
    public void Invite(VisitorUICall calldata)
    {
        if (Onclickobj is { IsAlive: true })
        {
            Park.CallVisitorExtra(calldata, Onclickobj.Position, calldiyx);
            VisitorCallMgr.GetInstance().ReMoveCallData(calldata.Id);
        }
        HideMe();
    }

    public override void InitPanel()
    {
        base.InitPanel();
        ToolVIsitorItem.AttachList(customSV, Object.Get<ScrollView>("BG/tools"));
    }

    public override void ShowMe()
    {
        base.ShowMe();
        List<object> groups = [.. VisitorCallMgr.Merge(VisitorCallMgr.GetInstance().listAllCall)];
        customSV.Show(groups);
        Object["BG/without"].SetActive(groups.Count == 0);
        ToolsUtil.SetUIText(Control<Label>("tip"), UiText.InviteVisitors);
    }

    public override void HideMe()
    {
        (Onclickobj, calldiyx) = (null, 0);
        base.HideMe();
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (btnName is "Mask" or "backbtn")
            HideMe();
    }
}
