using static System.Runtime.InteropServices.CollectionsMarshal;

namespace Hollowmere.Templates;

/// <summary>
/// Keeps its rectangle over a panel's control, the first of that name, and its child "Pointer" beside it, over no text.
/// While the control is not on screen it has no size. The pointer moves only when the control or the texts around it do.
/// </summary>
internal sealed class ControlMarker : Component
{
    private List<Rect> texts = [];

    // What the pointer was last placed for: the control, the window and the texts, which are kept in the same order.
    private List<Rect> placedTexts = [];
    private (Rect Control, Rect Window)? placedFor;
    private SceneObject pointer = null!;
    private ScrollView? heldList;

    public string PanelName { get; set; } = "";
    public string ControlName { get; set; } = "";

    protected override void OnCreate() => pointer = Object["Pointer"];

    protected override void OnEnable()
    {
        placedFor = null;
        Follow();
    }

    protected override void OnFrame() => Follow();

    protected override void OnDisable() => Hold(null);

    private void Follow()
    {
        var control = Panels.GetPanel<BasePanel>(PanelName) is { } panel ? FindIn(panel.Object) : null;
        var bounds = control?.Rect.BoundsIn(Object.Parent!) ?? Rect.Around(Object.LocalPosition, Vector2.Zero);
        (Object.LocalPosition, Object.Rect.Size) = (bounds.Center, bounds.Size);
        Hold(control?.GetInParents<ScrollView>());
        pointer.SetActive(control is not null);
        if (control is null)
            return;

        var space = Object.Parent!;
        var window = In(space, Panels.canvas.Get<Canvas>().LocalBounds.Transform(Panels.canvas.ToWorldMatrix));
        texts.Clear();
        GatherTexts(Panels.canvas, window, true, space, Object.GetInParents<BasePanel>()!.Object);
        if (placedFor != (bounds, window) || !AsSpan(texts).SequenceEqual(AsSpan(placedTexts)))
            Place(bounds, window);
    }

    private void Place(Rect bounds, Rect window)
    {
        var placement = PointerPlacement.Choose(bounds, window, AsSpan(texts));
        pointer.LocalScale = placement.Away * new Vector2(1, -1);
        pointer.LocalPosition = placement.Corner - bounds.Center;
        placedFor = (bounds, window);
        (placedTexts, texts) = (texts, placedTexts);
    }

    // What shows of the text on the canvas, but for the guide's own, in the order it is drawn.
    private void GatherTexts(SceneObject branch, Rect shown, bool opaque, SceneObject space, SceneObject guide)
    {
        float opacity = branch.HasRect ? branch.Rect.Opacity : 1;
        if (!branch.IsActive || branch == guide || opacity <= 0)
            return;
        opaque &= opacity >= 1;
        if (branch.TryGet<Clip>() is not null)
            shown = shown.Intersect(branch.Rect.BoundsIn(space));
        if (opaque && branch.TryGet<Image>() is { } image && IsBody(image))
            RemoveTextsUnder(branch.Rect.BoundsIn(space));
        if (branch.TryGet<Label>() is { Text.Length: > 0, Color.A: > 0 } label)
        {
            var text = In(space, label.TextBounds.Transform(branch.ToWorldMatrix)).Intersect(shown);
            if (!text.IsEmpty)
                texts.Add(text);
        }
        for (int i = 0; i < branch.Children.Count; i++)
            GatherTexts(branch.Children[i], shown, opaque, space, guide);
    }

    private void RemoveTextsUnder(Rect body)
    {
        int kept = 0;
        for (int i = 0; i < texts.Count; i++)
        {
            if (!body.Contains(texts[i].Min) || !body.Contains(texts[i].Max))
                texts[kept++] = texts[i];
        }
        texts.RemoveRange(kept, texts.Count - kept);
    }

    // The body of a window or a card, which hides and holds back what lies under it.
    private static bool IsBody(Image image) =>
        image is { TakesPointer: true, Color.A: byte.MaxValue }
        && (image.Solid || image.Sprite is { Border: var border } && border != default);

    private static Rect In(SceneObject space, Rect world) =>
        Rect.Enclosing([space.ToLocal(world.Min), space.ToLocal(world.Max)]);

    private SceneObject? FindIn(SceneObject branch)
    {
        if (!branch.IsActive)
            return null;
        if (branch.Name == ControlName)
            return branch;
        for (int i = 0; i < branch.Children.Count; i++)
        {
            if (FindIn(branch.Children[i]) is { } found)
                return found;
        }
        return null;
    }

    // Scrolled out of its list, the control could not be brought back from under the overlay.
    private void Hold(ScrollView? list)
    {
        if (list == heldList)
            return;
        heldList?.Enabled = true;
        heldList = list;
        heldList?.Enabled = false;
    }
}
