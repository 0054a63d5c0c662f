/*
 * Opens the panel with a craft's result: Show fills the blueprint display and the title before it
 * activates the object, and the close button plays the click sound and hides it again.
 */
namespace Hollowmere.Game;

/// <summary>Shows what a craft produced.</summary>
public sealed class AlchemyOutItemMgr : Component
{
    private AlchemyBlue BlueMgr => Object.Get<AlchemyBlue>(nameof(AlchemyBlue));

    public void Show(FormulaData data, string str)
    {
        BlueMgr.InitInfo(data);
        SetText(str);
        Object.SetActive(true);
    }

    protected override void OnCreate() => Object.Get<Button>("OutCloseBrn").Clicked += OnClickOutCloseBtn;

    private void SetText(string str) => Object.Get<Label>("TitleText").Text = str;

    private void OnClickOutCloseBtn()
    {
        Sounds.Play(Sounds.Click);
        Object.SetActive(false);
    }
}
