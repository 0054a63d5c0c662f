/*
 * Builds the still picture of one rotation from the parts under Main, at a given display level.
 * Init gathers the scene objects, draws plate and parts, hides the cell markers, then centres and
 * scales the result. Centring has to follow InitList, because GetCore measures just the parts
 * whose images were left enabled.
 */
namespace Hollowmere.Game;

/// <summary>One rotation of a preview, laid out as <see cref="ArchChild"/> is.</summary>
public sealed class UIArchChild : Component
{
    private readonly List<UIArchChildAni> ListChild = [];
    private SceneObject buildmain = null!;
    private SceneObject Ani = null!;
    private LevelPlate plate = null!;
    private Image fillsprite = null!;

    /// <summary>Small footprints are drawn larger.</summary>
    public static float Enlargement(int cells) =>
        cells switch
        {
            1 => 2,
            2 or 3 => 1.5f,
            4 => 1.3f,
            _ => 1,
        };

    public void Init(int level)
    {
        InitUI();
        InitList(level);
        foreach (var cell in buildmain["Acre"].Children)
            cell.SetActive(false);
        // GetCore answers in the space of Ani, so Ani's own offset is added before negating: a
        // middle of (2, 3) with Ani at (0, 1) moves Main to (-2, -4).
        buildmain.LocalPosition = -(GetCore() + Ani.LocalPosition);
        SetSize();
    }

    public void InitUI()
    {
        buildmain = Object["Main"];
        (Ani, plate) = (buildmain["ArchitectureAni"], new LevelPlate(buildmain["Brand"]));
        buildmain["Door"].SetActive(false);
        fillsprite = plate.Fill.Get<Image>();
        fillsprite.FillDirection = FillDirection.Upwards;
    }

    public void InitList(int level)
    {
        buildmain.SetActive(true);
        RefreshBrand(level);
        // A pooled preview is initialised again on reuse, and without this its parts would be
        // listed twice.
        ListChild.Clear();
        ListChild.AddRange(Ani.Children.Select(part => part.Get<UIArchChildAni>()));
        ListChild.ForEach(part => part.Init(level));
    }

    /// <summary>The middle of the parts that show.</summary>
    public Vector2 GetCore()
    {
        Vector2[] corners =
        [
            .. Ani
                .Children.Where(part => part.ActiveSelf && part.View is Image { Enabled: true })
                .SelectMany(part => Polygon.Box(Rect.Around(part.LocalPosition, part.Rect.Size * Object.LocalScale))),
        ];
        // With no visible part, the middle falls back to Ani's origin.
        return corners.Length == 0 ? Vector2.Zero : Rect.Enclosing(corners).Center;
    }

    /// <summary>
    /// Hidden markers still count, so a footprint of 2 cells gives scale 1.5.
    /// </summary>
    public void SetSize() => Object.SetScale(Enlargement(buildmain["Acre"].Children.Count));

    public void RefreshBrand(int level)
    {
        // A null from the plate leaves the fill as it was.
        if (plate.Show(level) is { } undone)
            fillsprite.Fill = undone;
    }

    public void ShowOrHideBrand(bool isshow) => plate.Root.SetActive(isshow);
}
