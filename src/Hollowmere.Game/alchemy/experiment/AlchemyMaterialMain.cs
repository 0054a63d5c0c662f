/*
 * Draws the head of a trial: the product picture, its name and a text line for each slot. Init
 * wires the click and hides the picture until a SetData call fills it; ShowHints swaps between the
 * random text and the guided mask and lines. Mask, random text and name may be missing from the
 * object, and steps on them are then skipped.
 */
namespace Hollowmere.Game;

/// <summary>What a trial is about: its product and what is known of each slot. A click on the picture leaves the trial.</summary>
public sealed class AlchemyMaterialMain : Component
{
    private Image ImageSpeite => Object.Get<Image>("Sprite");
    private SceneObject ExperimenText => Object["ExperimenText"];

    // A template may do without these.
    private Image? ImageSpeiteMask => Object.Find("SpriteMask")?.Get<Image>();
    private Label? RamdonText => Object.Find("RamdonText")?.Get<Label>();
    private Label? Name => Object.Find("Name")?.Get<Label>();

    public void Init()
    {
        // A picture without a button gets no handler, as the null-conditional assignment then does
        // nothing.
        ImageSpeite.Object.TryGet<Button>()?.Clicked += () => Bus.EventTrigger(CommonMsg.AlchemyExMainTouch);
        ImageSpeite.Color = Color.White;
        ImageSpeite.Object.SetActive(false);
        Name?.Object.SetActive(false);
        ShowHints(false);
    }

    public void SetData(Sprite? sp2, string name)
    {
        SetData(sp2);
        Name?.Text = name;
        Name?.Object.SetActive(true);
    }

    public void SetData(Sprite? sp2)
    {
        ImageSpeite.ShowNative(sp2);
        ImageSpeite.Object.SetActive(true);
    }

    public void ShowRamdon()
    {
        SetData(Sprites.Ui("Icon_Return"));
        ShowHints(false);
        RamdonText?.Text = "随机配方";
    }

    public void ShowBlueType(OutPutBlueEx info)
    {
        SetData(AlchemyLook.IconOf(info.Product), Tables.Formulas[info.BlueId].Name);
        if (ImageSpeiteMask is { } silhouette)
            AlchemyLook.ShowVeiled(ImageSpeite, silhouette, info);
        foreach (var (slot, line) in ExperimenText.Children.Index())
        {
            line.SetActive(slot < info.BlueType.Count);
            if (line.ActiveSelf)
                line.Children[0].Get<Label>().Text = AlchemyLook.SetTextType(info, slot);
        }
        ShowHints(true);
    }

    private void ShowHints(bool guided)
    {
        ImageSpeiteMask?.Object.SetActive(guided);
        ExperimenText.SetActive(guided);
        RamdonText?.Object.SetActive(!guided);
    }
}
