namespace Hollowmere.Game;

/// <summary>One drawn part of a building, which follows the building's level and whether it works.</summary>
public sealed class ArchChildAni : Component
{
    public GlobleData globleData = new();

    private ArchitectureMap architectureMap = null!;
    private AnimationSprite? AniMgr;
    private ArchStataType stataType;
    private Vector2 oldpos;
    private int level;

    public SpriteView Picture => Object.Get<SpriteView>();

    /// <summary>The entry that serves the building's level; none while the part does not show.</summary>
    private int? Entry =>
        globleData.Type switch
        {
            ArchChildAniType.STATIC_LEVLE or ArchChildAniType.ANI => level <= EntryCount ? level - 1 : null,
            ArchChildAniType.ONLY_LEVEL_STATIC or ArchChildAniType.ONLY_LEVEL_ANI => level >= globleData.FirstLevel
                ? 0
                : null,
            _ => EntryCount > 0 ? 0 : null,
        };

    private int EntryCount => globleData.List_Level_Sprite.Count;

    private bool IsAnimated =>
        globleData.Type is ArchChildAniType.ANI or ArchChildAniType.ONLY_LEVEL_ANI or ArchChildAniType.STATIC_ANI;

    public void Init(ArchitectureMap architecture)
    {
        (architectureMap, oldpos) = (architecture, Object.LocalPosition);
        Refresh();
    }

    public void Refresh()
    {
        level = architectureMap.Config.DisplayLevel;
        SetStataType();
        SetStaticSprite();
        Play();
    }

    /// <summary>Lets the frames run, or holds them.</summary>
    public void ReSetMsg(bool isshow) => AniMgr?.Enabled = isshow;

    public void HideMe() => ReSetMsg(false);

    /// <summary>A part has no work of its own on a fixed step: its flip-book times the frames.</summary>
    public void UpdateFixTime() { }

    /// <summary>Shows another picture in the part's place until the next <see cref="Refresh"/>.</summary>
    public void ShowInstead(Sprite? sprite)
    {
        HideMe();
        Picture.Sprite = sprite;
    }

    public void SetStataType() =>
        stataType = architectureMap.IsWorking ? ArchStataType.STATATYPE_WORK : ArchStataType.STATATYPE_IDLE;

    /// <summary>Takes the picture of a still part, or the frame lists of an animated one.</summary>
    public void SetStaticSprite()
    {
        if (Entry is not { } entry)
        {
            if (globleData.Type != ArchChildAniType.ANI)
                ShowInstead(null);
        }
        else if (IsAnimated)
            LoadFrames(entry);
        else
            Picture.Sprite = architectureMap.Dressed(GetSprites(entry, SetOf(entry)).FirstOrDefault());
    }

    public void Play()
    {
        if (AniMgr is null || Entry is not { } entry)
            return;
        SetStataType();
        ReSetMsg(true);
        AniMgr.Play($"{SetOf(entry)}", true);
    }

    /// <summary>Whether one set of that entry serves every state.</summary>
    public bool IsOnlyOne(int levelnum) => FindSet(levelnum, ArchStataType.STATATYPE_ONLY_ONE) is not null;

    public List<Sprite> GetSprites(int levenum, ArchStataType archStata) =>
        [.. FindSet(levenum, archStata)?.ListSprite ?? []];

    public void SetOldPos() => Object.LocalPosition = oldpos;

    public void Tint(Color color) => Picture.Color = color.WithAlpha(Picture.Alpha);

    public void IsMoveingBuild(bool isMove) => Picture.Alpha = isMove ? ArchChild.LiftedAlpha : 1;

    private ArchStataType SetOf(int entry) => IsOnlyOne(entry) ? ArchStataType.STATATYPE_ONLY_ONE : stataType;

    private SpriteStata? FindSet(int entry, ArchStataType state) =>
        globleData.List_Level_Sprite[entry].listStata.Find(set => set.stataType == state);

    private void LoadFrames(int entry)
    {
        AniMgr = ToolsUtil.GetAnimationSprite(Object);
        foreach (var state in Enum.GetValues<ArchStataType>())
            AniMgr.InitAnimationSprite($"{state}", GetSprites(entry, state));
        Picture.Sprite = null;
    }
}
