/*
 * Shows the settings and writes the player's choices straight to MusicMgr, which holds the only
 * state used here. InitPanel fills the credits, ShowMe reads the current mutes each time the panel
 * is shown, and OnValueChanged writes them back. A switch that is on means sound, so each value is
 * negated on its way to or from a mute flag.
 */
namespace Hollowmere.Game;

/// <summary>The music and sound switches, the version and the credits.</summary>
public sealed class SettingMgr : BasePanel
{
    private const string MusicSwitch = "btnMusic";
    private const string SoundSwitch = "btnSound";
    private const float KnobOvershoot = 10;

    private static MusicMgr Music => MusicMgr.GetInstance();
    private SceneObject Studio => Object["Studio"];

    public override void InitPanel()
    {
        base.InitPanel();
        // Entries are paired with credit rows by position; an entry beyond the last row gets null
        // and is hidden.
        foreach (var (index, entry) in Studio["Play"].Children.Index())
            ShowCredit(entry, Tables.Credits.Rows.ElementAtOrDefault(index));
    }

    public override void ShowMe()
    {
        Studio.SetActive(false);
        ShowSwitch(MusicSwitch, !Music.MusicMute);
        ShowSwitch(SoundSwitch, !Music.SoundMute);
        SetText("VisText", $"版本：{App.Version}");
        base.ShowMe();
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (btnName is "Logo" or "StudioClose")
            Studio.SetActive(btnName == "Logo");
        else if (btnName == "SettingClose")
            HideMe();
    }

    /// <summary>
    /// ShowSwitch runs for whichever toggle changed, so a further toggle on this panel also needs
    /// an "OnRound" child.
    /// </summary>
    protected override void OnValueChanged(string toggleName, bool value)
    {
        base.OnValueChanged(toggleName, value);
        if (toggleName == MusicSwitch)
            Music.MusicMute = !value;
        else if (toggleName == SoundSwitch)
            Music.SoundMute = !value;
        ShowSwitch(toggleName, value);
    }

    private static void ShowCredit(SceneObject entry, StudioData? credit)
    {
        entry.SetActive(credit is not null);
        if (credit is null)
            return;
        entry["headBG"].Children[0].Get<Image>().Sprite = Sprites.Get(CommonPath.UIStudioHead, credit.ID);
        entry.Get<Label>("headTextBg/Text").Text = credit.Text;
        entry.Get<Label>("headTextBg/Name").Text = credit.Name;
    }

    private void ShowSwitch(string name, bool on)
    {
        var toggle = Control<Toggle>(name);
        // Set silently, so that drawing a switch does not come back through OnValueChanged.
        toggle.SetSilently(on);
        // The knob rests at 0 when on; when off, a toggle 100 wide puts it at 100 / 2 + 10 = 60.
        toggle.Object["OnRound"].Rect.Offset = new Vector2(on ? 0 : toggle.Object.Rect.Width / 2 + KnobOvershoot, 0);
    }
}
