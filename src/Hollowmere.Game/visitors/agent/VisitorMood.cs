/*
 * Shows a visitor's reaction as an icon or a line of text for two seconds. InitData picks the
 * content from the mood, resets the time and starts the countdown; UpdataTimeSecond uses it up and
 * then asks the visitor to hide the bubble. OnCreate must have found the views before InitData or
 * SetLay touches them.
 */
namespace Hollowmere.Game;

public enum Mood
{
    Displeased,
    Pleased,

    /// <summary>Shows what it would have liked.</summary>
    Wishing,
}

/// <summary>The bubble over a visitor's head.</summary>
public sealed class VisitorMood : Component
{
    private const float ShownSeconds = 2;
    private const float WishScale = 0.6f;

    private VisitorBase visitorBase = null!;
    private SpriteView iconbg = null!;
    private SpriteView tipbg = null!;
    private float time;
    private bool counting;

    public SpriteView icon { get; private set; } = null!;
    public TextView tip { get; private set; } = null!;

    public void InitData(VisitorBase visitor, Mood type)
    {
        var (sprite, text) = type switch
        {
            Mood.Pleased => (Sprites.Ui("Expression_1"), ""),
            Mood.Displeased => (Sprites.Ui("Expression_2"), ""),
            Mood.Wishing => WishOf(visitor.RaceData),
            _ => (null, ""),
        };
        (visitorBase, icon.Sprite, tip.Text, time) = (visitor, sprite, text, ShownSeconds);
        // Set back to 1 for the other moods, as a bubble shown again would otherwise keep the
        // scale of an earlier wish.
        icon.Object.SetScale(type == Mood.Wishing ? WishScale : 1);
        // A missing sprite is what selects the text bubble, so just one of the two backgrounds
        // shows.
        iconbg.Object.SetActive(sprite is not null);
        tipbg.Object.SetActive(sprite is null);
        RefreshMsg(true);
    }

    public void SetLay(int lay)
    {
        iconbg.SortOrder = tipbg.SortOrder = lay;
        icon.SortOrder = tip.SortOrder = lay + 1;
    }

    /// <summary>Starts or stops the countdown.</summary>
    public void RefreshMsg(bool isshow) => counting = isshow;

    /// <summary>One fixed step of the countdown.</summary>
    public void UpdataTimeSecond()
    {
        if (counting && (time -= Clock.FixedStep) <= 0)
            visitorBase.HideMood();
    }

    protected override void OnCreate()
    {
        (iconbg, icon) = (Object.Get<SpriteView>("BG/IconBg"), Object.Get<SpriteView>("BG/IconBg/Icon"));
        (tipbg, tip) = (Object.Get<SpriteView>("BG/TipBg"), Object.Get<TextView>("BG/TipBg/Tip"));
    }

    /// <summary>
    /// Takes the first preference alone; an empty or missing list gives a random main-type icon.
    /// ChildType with Value 7 yields Preference_Child_7, while Kind returns no sprite and so makes
    /// InitData show text.
    /// </summary>
    private static (Sprite? Sprite, string Text) WishOf(VisitorRaceConfig race) =>
        race.Preference is not [var wish, ..]
            ? (Sprites.Ui($"Preference_Main_{Dice.Range(1, 4)}"), "")
            : wish.BuildType switch
            {
                BuildFilter.MainType => (Sprites.Ui($"Preference_Main_{wish.Value}"), ""),
                BuildFilter.ChildType => (Sprites.Ui($"Preference_Child_{wish.Value}"), ""),
                BuildFilter.Kind => (null, ToolsUtil.GetTipsName(Tables.Builds.Find(wish.Value)?.Desc)),
                _ => (null, ""),
            };
}
