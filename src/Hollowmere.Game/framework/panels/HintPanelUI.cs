/*
 * Shows a dialog whose title, text, labels and callbacks must be handed to ShowHint before ShowMe
 * reads them. InitPanel wires the two answer buttons once, and ShowMe activates as many as there
 * are labels. An answer hides the panel and runs the callback of its index, while the mask or back
 * button only hides it.
 */
namespace Hollowmere.Game;

/// <summary>A question with up to two answers. The first is the right-hand button.</summary>
public sealed class HintPanelUI : GuidedPanel
{
    private SceneObject buttons = null!;
    private string? strtitle;
    private string? strcontect;
    private string?[] buttonnames = [];
    private Action?[] callBacks = [];

    public void ShowHint(string? title, string? contect, string?[] button, Action?[] callBack) =>
        (strtitle, strcontect, buttonnames, callBacks) = (title, contect, button, callBack);

    public override void InitPanel()
    {
        base.InitPanel();
        buttons = Object["BG/Buttons"];
        // The answers work wherever the tutorial points: holding them back could strand it.
        buttons.Children[1].Get<Button>().Clicked += OnClickBtn1;
        buttons.Children[0].Get<Button>().Clicked += OnClickBtn2;
    }

    public override void ShowMe()
    {
        base.ShowMe();
        FollowGuide(true);
        SetText("title", strtitle);
        SetText("contect", strcontect);
        for (int i = 0; i < buttons.Children.Count; i++)
        {
            // Counted from the end to match InitPanel: with two children, answer 0 is child 1. A
            // single label leaves child 0 inactive.
            var button = buttons.Children[^(i + 1)];
            button.SetActive(i < buttonnames.Length);
            button.Children[0].Get<Label>().Text = buttonnames.ElementAtOrDefault(i);
        }
    }

    public override void HideMe()
    {
        base.HideMe();
        FollowGuide(false);
    }

    protected override void OnClick(string btnName)
    {
        if (IsHeldBack(btnName))
            return;
        base.OnClick(btnName);
        if (btnName is "Mask" or "BtnBack")
            HideMe();
    }

    private void OnClickBtn1() => Answer(0);

    private void OnClickBtn2() => Answer(1);

    private void Answer(int index)
    {
        // Hidden first, so that a callback can show this panel again and have it stay. A missing
        // or null callback merely closes it.
        HideMe();
        callBacks.ElementAtOrDefault(index)?.Invoke();
    }
}
