/*
 * Picks the one sprite that a preview part shows. Init turns the display level into a zero-based
 * one, and the part's Type then decides between an entry per level and a single entry that appears
 * from some level on. Both ways end in ShowEntry, which switches the image on or off and sets its
 * sprite. Without globleData, Init leaves the image untouched.
 */
namespace Hollowmere.Game;

/// <summary>One part of a preview: the first frame of what the part on the map plays.</summary>
/// <remarks>Except in <see cref="Init"/>, <c>level</c> is the display level less one.</remarks>
public sealed class UIArchChildAni : Component
{
    public GlobleData? globleData;
    public ArchStataType stataType = ArchStataType.STATATYPE_WORK;

    private Image icon = null!;

    public void InitUI() => icon = Object.Get<Image>();

    public void Init(int level)
    {
        InitUI();
        SetStaticSprite(level - 1);
    }

    public void SetStaticSprite(int level)
    {
        switch (globleData?.Type)
        {
            case ArchChildAniType.STATIC:
                SetStaticSprite();
                break;
            case ArchChildAniType.STATIC_LEVLE:
                SetStaticLevelSprite(level);
                break;
            case ArchChildAniType.ANI:
                SetStaticAniSprite(level);
                break;
            case ArchChildAniType.ONLY_LEVEL_STATIC:
                SetStaticOnlyOneSprite(level);
                break;
            case ArchChildAniType.ONLY_LEVEL_ANI:
                SetOnlyOneSprite(level);
                break;
        }
    }

    public void SetStaticSprite() => ShowEntry(0, stataType);

    public void SetStaticLevelSprite(int level) => ShowEntry(level, stataType);

    public void SetStaticAniSprite(int level) => SetStaticLevelSprite(level);

    public void SetStaticOnlyOneSprite(int level) => ShowOnceReached(level, stataType);

    public void SetOnlyOneSprite(int level) => ShowOnceReached(level, ArchStataType.STATATYPE_WORK);

    private void ShowOnceReached(int level, ArchStataType state)
    {
        // Adding 1 restores the display level: with One_Level 3, display level 2 arrives as 1 and
        // the part stays hidden, while display level 3 arrives as 2 and shows. An empty list hides
        // it too.
        if (globleData?.List_Level_Sprite is [{ listStata: [var first, ..] }, ..] && level + 1 >= first.One_Level)
            ShowEntry(0, state);
        else
            icon.Enabled = false;
    }

    private void ShowEntry(int entry, ArchStataType state)
    {
        // A level outside the list keeps the present picture.
        if (globleData?.List_Level_Sprite.ElementAtOrDefault(entry)?.listStata is not { } sets)
            return;
        icon.Enabled = sets.Count > 0;
        // A lone set serves every state; otherwise the state's number is the index, so the list
        // must reach that far.
        if (icon.Enabled)
            icon.Sprite = sets[sets.Count > 1 ? (int)state : 0].ListSprite.FirstOrDefault();
    }
}
