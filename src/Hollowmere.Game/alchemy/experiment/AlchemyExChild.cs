/*
 * Holds what lies in a trial slot and draws it. Data is the placed material, null while the slot
 * is empty; exData is the blueprint's slot, null outside a guided trial and in a closed slot. Show
 * and ShowEnd reset both first; SetItem, OnTouchItem and DelShowNum then change Data and redraw
 * through ShowPicture and SetNum. Clicks go out as bus events, and the receiver decides whether a
 * piece is added or removed.
 */
using static Hollowmere.Game.OUT_BLUE_EX_TYPE;

namespace Hollowmere.Game;

/// <summary>An ingredient slot of a trial. A click selects it, and from then on a click on its picture takes one away.</summary>
public sealed class AlchemyExChild : Component
{
    private const string Unknown = "??";

    /// <summary>The material placed.</summary>
    public OutPutTypeData? Data { get; private set; }

    /// <summary>The stored slot of the blueprint under a guided trial.</summary>
    public OutPutBlueExType? exData { get; private set; }

    private Toggle OnToggle => Object.Get<Toggle>();
    private SceneObject TrnShow => Object["Show"];

    public void Show()
    {
        Reset(null, usable: true);
        ShowInit();
    }

    /// <summary>Shows what is known of a blueprint's slot; one that was found comes filled and fixed.</summary>
    public void Show(OutPutBlueExType ex)
    {
        Reset(ex, usable: !ex.IsFound);
        var right = ex.Ingredient;
        if (ex.IsFound)
        {
            SetItem(right);
            return;
        }
        // OUT_BLUE_EX_NUM gives the real picture and name but ?? as quantity; OUT_BLUE_EX_ITEM
        // gives the reverse, a masked picture named ?? with the true quantity and weight. Any
        // other type hides both.
        bool isIdentified = ex.Type == OUT_BLUE_EX_NUM;
        ShowPicture(
            AlchemyLook.IconOf(right),
            isIdentified ? AlchemyLook.NameOf(right) : Unknown,
            masked: !isIdentified
        );
        if (ex.Type == OUT_BLUE_EX_ITEM)
            SetNum(right);
        else
            SetNum(Unknown, Unknown);
    }

    /// <summary>Closes a slot that the blueprint does not use.</summary>
    public void ShowEnd()
    {
        Reset(null, usable: false);
        ShowPicture(AlchemyLook.NothingSign, "");
        SetNum("", "");
    }

    /// <summary>Fills the slot, unless it holds something already.</summary>
    public void SetItem(OutPutTypeData data)
    {
        // The copy keeps later changes of Num out of the caller's object, such as a recipe from
        // the book.
        Data ??= data.Copy();
        ShowPicture(AlchemyLook.IconOf(Data), AlchemyLook.NameOf(Data));
        SetNum(Data);
    }

    public void OnTouchItem(OutPutTypeData data)
    {
        // A filled slot goes from, say, 2 to 3 here, and SetItem then ignores the new object and
        // redraws. An empty slot skips this and takes the new object with its 1 piece. The
        // material is not compared, so the caller must check it.
        Data?.Num += 1;
        SetItem(new OutPutTypeData(data.Type, 1, data.Goods));
    }

    public void DelShowNum()
    {
        if (Data is null)
            return;
        Data.Num--;
        SetNum(Data);
        if (Data.Num > 0)
            return;
        // Data must be null before ShowPicture, which shows the Less sign of a selected slot while
        // there is data.
        Data = null;
        ShowPicture(null, "");
    }

    public void Deselect()
    {
        // The silent change raises no event, so the look is set by hand.
        OnToggle.SetSilently(false);
        ShowSelected(false);
    }

    protected override void OnCreate()
    {
        OnToggle.Changed += OnTouchToggle;
        TrnShow.Get<Button>().Clicked += OnTouchShow;
    }

    private void OnTouchShow() => Bus.EventTrigger(CommonMsg.OnTouchAlchemyExDel, Object);

    private void OnTouchToggle(bool on)
    {
        Sounds.Play(Sounds.Click);
        ShowSelected(on);
        if (on)
            Bus.EventTrigger(CommonMsg.OnTouchAlchemyExItem, Object);
        else
            Bus.EventTrigger(CommonMsg.OnTouchAlchemyExNull);
    }

    private void ShowSelected(bool on)
    {
        Object.Get<Image>().Sprite = Sprites.ChoiceGround(on);
        TrnShow.Get<Image>().TakesPointer = on;
        Object["Less"].SetActive(on && Data is not null);
    }

    private void Reset(OutPutBlueExType? ex, bool usable)
    {
        (Data, exData, OnToggle.Enabled) = (null, ex, usable);
        Object["Found"].SetActive(ex is { IsFound: true });
        Deselect();
    }

    private void ShowInit()
    {
        ShowPicture(null, "");
        SetNum("", "");
        TrnShow.SetActive(false);
        Object["BG_ADD"].SetActive(true);
    }

    private void ShowPicture(Sprite? icon, string name, bool masked = false)
    {
        Object["BG_ADD"].SetActive(false);
        // Data may just have changed, and the Less sign depends on it.
        ShowSelected(OnToggle.IsOn);
        TrnShow.SetActive(true);
        TrnShow["ShowImage"].SetActive(icon is not null && !masked);
        TrnShow["ShowImageMask"].SetActive(masked);
        TrnShow.Get<Image>(masked ? "ShowImageMask" : "ShowImage").Sprite = icon;
        Object.Get<Label>("Name").Text = name;
    }

    private void SetNum(OutPutTypeData things) =>
        SetNum($"{things.Num}", AlchemyLook.WeightOf(things) is > 0 and var grams ? $"{grams}克" : Unknown);

    private void SetNum(string number, string weight)
    {
        Object.Get<Label>("Quantity/QuantityText").Text = number;
        Object.Get<Label>("Gram/GramText").Text = weight;
    }
}
