namespace Hollowmere.Game;

public sealed class AlchemyExItemData
{
    /// <summary>The material, with the number held.</summary>
    public OutPutTypeData Data = new();

    /// <summary>How many of them lie in the slots.</summary>
    public int Min;

    /// <summary>Whether the selected slot holds this material.</summary>
    public bool OnSelect;
}

/// <summary>An entry of the picker. A click places one piece, and holding it goes on placing.</summary>
public sealed class AlchemyExItem : Component, IItemBase<AlchemyExItemData>
{
    /// <summary>For <see cref="UpdateMinNum"/>; anything else gives a piece back.</summary>
    public const int Take = 0;
    private const float RepeatSeconds = 0.5f;

    private float TouchMinTime;
    private bool TouchDown;

    public AlchemyExItemData Data { get; private set; } = new();

    /// <summary>How many are still available.</summary>
    public int Min => Math.Max(0, Data.Data.Num - Data.Min);

    public void InitInfo(AlchemyExItemData info)
    {
        (Data, TouchDown) = (info, false);
        Object.Get<Image>("ShowImage").Sprite = AlchemyLook.IconOf(info.Data);
        Object.Get<Label>("ShowName").Text = AlchemyLook.NameOf(info.Data);
        OnSelectItem(info.OnSelect);
        UpdataInfo();
    }

    public void UpdataInfo() => Object.Get<Label>("ShowMaxBg/ShowMax").Text = $"{Min}/{Data.Data.Num}";

    public void UpdateMinNum(int type)
    {
        Data.Min += type == Take ? 1 : -1;
        UpdataInfo();
    }

    public void OnSelectItem(bool isSelect)
    {
        Data.OnSelect = isSelect;
        Object.Get<Image>().Sprite = Sprites.ChoiceGround(isSelect);
    }

    protected override void OnCreate()
    {
        var pressSrc = Object.Get<LongPressOrClickEventTrigger>();
        pressSrc.onLongPress = () => TouchDown = true;
        pressSrc.onClick = OnClickBtn;
    }

    protected override void OnFrame()
    {
        TouchDown &= InputState.Current.IsHeld(InputState.LeftButton);
        if (!TouchDown || (TouchMinTime += Clock.Delta) <= RepeatSeconds)
            return;
        TouchMinTime = 0;
        int before = Min;
        OnClickBtn();
        // A refusal ends the hold, or its tip would be queued again and again.
        TouchDown = Min < before;
    }

    private void OnClickBtn()
    {
        if (Min > 0)
            Bus.EventTrigger(CommonMsg.OnTouchAlchemyExMarite, Object);
    }
}
