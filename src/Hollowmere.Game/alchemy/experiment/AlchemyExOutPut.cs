/*
 * Shows the outcome of a trial in one of two views, of which Init activates one and hides the
 * other. InitShowEx fills the two lines and two pictures of ExType at once. InitShowBlue writes
 * the graded lines while they are hidden, then starts the routine that reveals them and, last, the
 * product. The routine is kept in reveal so that the next result or the object's end can stop it.
 */
namespace Hollowmere.Game;

/// <summary>The result of a trial: what it found, or the grading of each slot, line by line.</summary>
public sealed class AlchemyExOutPut : Component
{
    private const string UnknownName = "未知配方";
    private const float SlideSeconds = 0.25f;

    // Where the lines move to make room for the product.
    private const float AsideX = -170;
    private static readonly Wait LinePause = Wait.Seconds(1);
    private static readonly Wait ProductPause = Wait.Seconds(0.5f);

    private Routine? reveal;

    private SceneObject ExTypeTrn => Object["ExType"];
    private SceneObject BlueType => Object["BlueType"];
    private SceneObject BlueItem => BlueType["Item"];
    private SceneObject BlueText => BlueType["TextMgr"];

    /// <param name="data">The product or reward.</param>
    /// <param name="dataEx">The unknown blueprint that the trial came upon, if any.</param>
    public void InitShowEx(OutPutTypeData data, OutPutBlueEx? dataEx)
    {
        Init(ExTypeTrn);
        var (lines, items) = (ExTypeTrn["ExTypeText"].Children, ExTypeTrn["ItemMgr"].Children);
        lines[0].Get<Label>().Text = "发明了一个配方";
        lines[1].Get<Label>().Text = dataEx is null ? "没有发现配方" : "发现了一个未知配方";
        ExSetItem(items[0], "Panel_Small_2", AlchemyLook.IconOf(data), NameOf(data), isMask: false);
        if (dataEx is null)
            ExSetItem(items[1], "Panel_Small_4", AlchemyLook.NothingSign, "", isMask: false);
        else
            ExSetItem(items[1], "Panel_Small_2", AlchemyLook.IconOf(dataEx.Product), UnknownName, isMask: true);
    }

    /// <param name="dataEx">The blueprint, as just graded.</param>
    public void InitShowBlue(OutPutBlueEx dataEx)
    {
        Init(BlueType);
        SetText(dataEx);
        reveal = Driver.StartRoutine(RevealLines(dataEx.BlueType.Count));
    }

    protected override void OnCreate() => Object.Get<Button>("btnClose").OnTap(() => Object.SetActive(false));

    protected override void OnDestroy() => reveal?.Stop();

    /// <summary>
    /// Farm and park rewards take their names from sources of their own; the rest go through
    /// AlchemyLook.
    /// </summary>
    private static string NameOf(OutPutTypeData reward) =>
        reward.Type switch
        {
            PLAYERDATA_TYPE_FARM => ToolsUtil.GetOutPutName(reward.Type, reward.Goods),
            PLAYERDATA_TYPE_PARK => Tables.Builds[reward.Goods].Name,
            _ => AlchemyLook.NameOf(reward),
        };

    private static void ExSetItem(SceneObject trn, string BgSpName, Sprite? ItemImage, string str, bool isMask)
    {
        trn.Get<Image>("BG").Sprite = Sprites.Ui(BgSpName);
        var icon = trn["BG"].Children[0].Get<Image>();
        (icon.Sprite, icon.Color) = (ItemImage, isMask ? Color.Black : Color.White);
        // An empty name hides its ground too, as for the second picture when no blueprint was
        // found.
        trn["NameBG"].SetActive(str != "");
        trn["NameBG"].Children[0].Get<Label>().Text = str;
    }

    private void Init(SceneObject view)
    {
        // The last grading goes on unseen when it is closed early, and must not reveal the lines of the next.
        reveal?.Stop();
        ExTypeTrn.SetActive(view == ExTypeTrn);
        BlueType.SetActive(view == BlueType);
        Object.SetActive(true);
    }

    private void SetText(OutPutBlueEx dataEx)
    {
        // An earlier grading may have left the lines at AsideX.
        SlideLines(0);
        BlueItem.SetActive(false);
        // Lines past the slot count keep their old text, which stays unseen because RevealLines
        // takes just the first count lines.
        foreach (var (slot, line) in BlueText.Children.Index())
        {
            line.SetActive(false);
            if (slot < dataEx.BlueType.Count)
                line.Children[0].Children[0].Get<Label>().Text = AlchemyLook.SetTextType(dataEx, slot);
        }
        AlchemyLook.ShowVeiled(BlueItem.Get<Image>("BG/Item"), BlueItem.Get<Image>("BG/ItemMask"), dataEx);
        // The real name appears once no share is hidden any more.
        BlueItem.Get<Label>("NameBG/Name").Text =
            dataEx.HiddenShare > 0 ? UnknownName : AlchemyLook.NameOf(dataEx.Product);
    }

    /// <summary>
    /// For 3 slots the lines appear at about 0, 1 and 2 seconds, the slide starts at 3 and the
    /// product follows at 3.5. The slide lasts 0.25 seconds, so it ends within the 0.5 second
    /// pause.
    /// </summary>
    private IEnumerator<Wait> RevealLines(int count)
    {
        foreach (var line in BlueText.Children.Take(count))
        {
            line.SetActive(true);
            yield return LinePause;
        }
        SlideLines(AsideX);
        yield return ProductPause;
        BlueItem.SetActive(true);
    }

    private void SlideLines(float x)
    {
        // A slide still running would compete with the new one for the position.
        BlueText.KillTweens();
        BlueText.MoveLocalXTo(x, SlideSeconds);
    }
}
