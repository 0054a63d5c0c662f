/*
 * Registers the canvas, the pointer router and two dialogs that the rest of the interface builds
 * upon. The first two are filed as built-in, the dialogs under the common bundle. HintPanel and
 * TipsPanel pass only their own content to Dialog, which adds the mask, the card and the back
 * button.
 */
namespace Hollowmere.Templates;

/// <summary>The canvas and the two common dialogs.</summary>
internal static class FrameworkTemplates
{
    private const float DialogHeight = 560;

    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(TemplateCatalog.BuiltIn, "UI/Base/Canvas", CanvasWithLayers);
        catalog.Add(
            TemplateCatalog.BuiltIn,
            "UI/Base/EventSystem",
            () => new Node("EventSystem").With<PointerRouter>()
        );
        catalog.Add(CommonPath.UICommon_ab, CommonPath.HintPanelUI, HintPanel);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.TipsPanelUI, TipsPanel);
    }

    /// <summary>
    /// Makes one group for each member of E_UI_Layer, in the order of the members' values, which is
    /// how Enum.GetNames sorts. A new member thus gets its layer without a change here.
    /// </summary>
    private static Node CanvasWithLayers() =>
        new Node("Canvas", Enum.GetNames<E_UI_Layer>().Select(layer => Group(layer))).With<Canvas>();

    private static Node HintPanel() =>
        Dialog<HintPanelUI>(
            Heading("title"),
            Message("contect"),
            Row(
                    "Buttons",
                    60,
                    PushButton("BtnCancel", Tone.Rose, icon: "cross"),
                    PrimaryButton("BtnSure", icon: "check")
                )
                .FromBottom(70, Theme.ButtonHeight)
        );

    private static Node TipsPanel() =>
        Dialog<TipsPanelUI>(
            Heading("Top"),
            Message("Tip"),
            PrimaryButton("Button", icon: "check", label: "btnText").Pin(Anchors.Bottom, 0, 70)
        );

    /// <summary>
    /// The back button is appended after the given content, so callers must not add their own.
    /// </summary>
    private static Node Dialog<T>(params Node[] content)
        where T : BasePanel, new() =>
        Panel<T>(Dimmer("Mask"), Card("BG", Theme.DialogWidth, DialogHeight, [.. content, CloseButton("BtnBack")]));

    /// <summary>
    /// The margins leave 560 - 90 - 200 = 270 of the dialog's height between heading and buttons.
    /// </summary>
    private static Node Message(string name) => Paragraph(name, size: Theme.ButtonText).Stretch(80, 90, 80, 200);
}
