namespace Hollowmere.Game;

/// <summary>The set-up's choice of the servant's star.</summary>
public sealed class PopUpSevent : FarmPopUp
{
    public override void InitPanel() => FindChildrenControlAll(isActive: true);

    public void Show(int chosen)
    {
        foreach (var (index, entry) in Object["BG/ListItem"].Children.Index())
            entry.Get<FarmServent>().Show(index + 1, chosen);
        ShowMe();
    }

    // An entry's click is heard by the tutorial, through the base, before the entry makes its choice.
    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        GetControl<Button>(btnName)?.Object.TryGet<FarmServent>()?.Choose();
    }
}

/// <summary>The servants of one star.</summary>
public sealed class FarmServent : Component
{
    private int Level;
    private int Num;

    public void Show(int star, int chosen)
    {
        Level = star;
        Num = Servants.ServantDic.GetValueOrDefault(ParkIds.First)?.GetValueOrDefault(star)?.Count ?? 0;
        Object.Get<Label>("Dinsce").Text = $"{FarmDataMgr.GetInstance().GetDataRange(star)}米";
        Object.Get<Label>("PercentageBg/PercentageText").Text = $"{Num}";
        Object.Get<Image>("IconBg").Sprite = Sprites.Ui(star == chosen ? "Panel_Small_0" : "Panel_Small_1");
    }

    /// <summary>Its own button's click, which the picker passes on.</summary>
    public void Choose()
    {
        if (Num == 0)
            ToolsUtil.ShowTip("使魔数量为0");
        else
            Bus.EventTrigger(CommonMsg.FarmSelectServent, Level);
    }
}
