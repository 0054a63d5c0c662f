namespace Hollowmere.Game;

/// <summary>One door of the farm: shows the realm behind it and counts its run down.</summary>
public sealed class FarmSecret : Component
{
    public const int FirstBackground = 0;
    public const int OpenBackground = 1;
    private const int LockedBackground = 2;

    private bool IsSpeed;

    public FarmDoor DoorData { get; private set; } = null!;

    /// <summary>None for an empty door.</summary>
    public FarmData? Data { get; private set; }

    /// <summary>Seconds left; -1 without a run, 0 once it has ended.</summary>
    public int MyTime { get; private set; } = FarmData.None;

    public bool IsExploring => Data is { HasServant: true } && MyTime > 0;
    public bool HasEnded => Data is not null && MyTime == 0;

    public void Init(FarmDoor door, int bgType)
    {
        DoorData = door;
        Object.Get<Image>().Sprite = Sprites.Ui($"Panel_Farm_{(door.IsOpenDoor ? bgType : LockedBackground)}");
        Object.Get<Toggle>().Interactable = door.IsOpenDoor;
        // A locked door has a look of its own, and is not faded as well.
        Object.Rect.Opacity = 1;
        Object["Lock"].SetActive(!door.IsOpenDoor);
        Object["Level"].SetActive(door.IsOpenDoor);
        Object.Get<LockedTip>().Why = () => DoorData.IsOpenDoor ? "" : LockTips.Door(DoorData);
    }

    public void Show(FarmData? realm)
    {
        (Data, IsSpeed) = (realm, false);
        ShowLevel();
        Object["Leaf"].SetActive(realm is null && DoorData.IsOpenDoor);
        foreach (string part in (ReadOnlySpan<string>)["Portal", "Item", "Quality"])
            Object[part].SetActive(realm is not null);
        if (realm is not null)
            ShowKind(realm.Kind);
        SetTime(realm?.SecondsLeft ?? FarmData.None);
    }

    public void ShowLevel() => Object.Get<Label>("Level").Text = $"lv.{DoorData.Level}";

    /// <summary>A second less. Ticks run a little slow and stop while the computer sleeps, so the clock may take off more.</summary>
    public void CountDown() => SetTime(Math.Min(MyTime - 1, Data!.SecondsLeft));

    /// <param name="isSpeend">The end was paid for; the run view announces it, after its fast-forward.</param>
    public void SetTime(int second, bool isSpeend = false)
    {
        MyTime = second;
        Object["Time"].SetActive(second > 0);
        Object["TimePlate"].SetActive(second > 0);
        Object["EndImage"].SetActive(HasEnded);
        if (second > 0)
            Object.Get<Label>("Time").Text = ToolsUtil.GetTimeFormat(second);
        if (!HasEnded)
            return;
        IsSpeed |= isSpeend;
        Data!.isEnd = true;
        if (!IsSpeed)
            Bus.EventTrigger(CommonMsg.FarmDoorSenceTimeEnd, DoorData.Id);
    }

    private void ShowKind(FarmFacilitiesConfig kind)
    {
        foreach (var (grade, mark) in Object["Quality"].Children.Index())
            mark.SetActive(grade == kind.Quality);
        var showcase = Tables.RealmOutputs[kind.FarmOutPut[0]];
        Object.Get<Image>("Item").Sprite = ToolsUtil.GetBigSpriteByOutOrIncome(showcase.Type, showcase.Good);
    }
}
