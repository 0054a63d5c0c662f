namespace Hollowmere.Game;

/// <summary>One message of the tip queue; closing it brings the next.</summary>
public sealed class TipsPanelUI : BasePanel
{
    private static readonly RunLocal<string> message = new(() => "");

    /// <summary>The message on screen or about to be; empty when there is none.</summary>
    public static string showtips => message.Value;

    public static void SetText(string str) => message.Value = str;

    public override void InitPanel()
    {
        base.InitPanel();
        ToolsUtil.SetUIText(Control<Label>("Top"), UiText.DialogTitle);
        ToolsUtil.SetUIText(Control<Label>("btnText"), UiText.Confirm);
    }

    public override void ShowMe()
    {
        base.ShowMe();
        SetText("Tip", showtips);
    }

    public override void HideMe()
    {
        base.HideMe();
        SetText("");
        Bus.EventTrigger(CommonMsg.UpdataShowMaxTip);
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (btnName is "Mask" or "Button" or "BtnBack")
            HideMe();
    }
}
