namespace Hollowmere.Game;

public static partial class ToolsUtil
{
    private static readonly RunLocal<TipQueue> tips = new(() => new TipQueue());

    /// <summary>Asks a question; the first label and callback confirm, the second cancel.</summary>
    public static void ShowHint(string? title, string? contect, string?[] button, Action?[] callBack) =>
        Panels.ShowPanel<HintPanelUI>(
            CommonPath.UICommon_ab,
            CommonPath.HintPanelUI,
            E_UI_Layer.Top,
            hint => hint?.ShowHint(title, contect, button, callBack)
        );

    /// <summary>Asks a question under the usual title and labels.</summary>
    public static void Confirm(string? question, Action confirmed, Action? cancelled = null) =>
        ShowHint(
            GetUIText(UiText.DialogTitle),
            question,
            [GetUIText(UiText.Confirm), GetUIText(UiText.Cancel)],
            [confirmed, cancelled]
        );

    /// <summary>How many messages have been queued in this run: a control that refuses a click says why in one.</summary>
    public static int TipsAsked => tips.Value.Asked;

    /// <summary>Queues a message; they are shown one at a time.</summary>
    public static void ShowTip(string? str)
    {
        tips.Value.Asked++;
        tips.Value.listMaxTip.Enqueue(str ?? "");
        UpdataShowMaxTip();
    }

    public static void ShowTip(int strid, params object?[] strs) => ShowTip(GetUIText(strid, strs));

    public static void UpdataShowMaxTip()
    {
        var queue = tips.Value;
        if (queue.IsShowMaxTip)
            return;
        queue.IsShowMaxTip = queue.listMaxTip.TryPeek(out string? next);
        Bus.Listen(queue.IsShowMaxTip, CommonMsg.UpdataShowMaxTip, OnTipClosed);
        if (next is null)
            return;
        TipsPanelUI.SetText(next);
        Panels.ShowPanel<TipsPanelUI>(CommonPath.UICommon_ab, CommonPath.TipsPanelUI, E_UI_Layer.Top);
    }

    private static void OnTipClosed()
    {
        tips.Value.IsShowMaxTip = false;
        tips.Value.listMaxTip.TryDequeue(out _);
        UpdataShowMaxTip();
    }

    private sealed class TipQueue
    {
        /// <summary>The one on screen first.</summary>
        public readonly Queue<string> listMaxTip = [];
        public bool IsShowMaxTip;
        public int Asked;
    }
}
