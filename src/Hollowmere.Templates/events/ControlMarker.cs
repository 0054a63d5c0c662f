namespace Hollowmere.Templates;

/// <summary>
/// Keeps its rectangle over a panel's control, the first of that name, and its child "Pointer" beside it. While the control
/// is not on screen it has no size.
/// </summary>
internal sealed class ControlMarker : Component
{
    // How far from the middle of the column the pointer turns inwards, so as to stay on screen.
    private static readonly Vector2 TurnsAt = new(300, -600);

    private SceneObject pointer = null!;
    private ScrollView? heldList;

    public string PanelName { get; set; } = "";
    public string ControlName { get; set; } = "";

    protected override void OnCreate() => pointer = Object["Pointer"];

    protected override void OnEnable() => Follow();

    protected override void OnFrame() => Follow();

    protected override void OnDisable() => Hold(null);

    private void Follow()
    {
        var control = Panels.GetPanel<BasePanel>(PanelName) is { } panel ? FindIn(panel.Object) : null;
        var bounds = control?.Rect.BoundsIn(Object.Parent!) ?? Rect.Around(Object.LocalPosition, Vector2.Zero);
        (Object.LocalPosition, Object.Rect.Size) = (bounds.Center, bounds.Size);
        Hold(control?.GetInParents<ScrollView>());

        var facing = new Vector2(bounds.Center.X > TurnsAt.X ? -1 : 1, bounds.Center.Y < TurnsAt.Y ? -1 : 1);
        pointer.SetActive(control is not null);
        pointer.LocalScale = facing;
        pointer.LocalPosition = facing * new Vector2(1, -1) * bounds.Size / 6;
    }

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
