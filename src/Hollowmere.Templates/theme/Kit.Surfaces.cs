namespace Hollowmere.Templates;

/// <summary>
/// The pieces that every screen is built from. Each gives a <see cref="Node"/> of a sensible size, centred in its parent
/// until it is placed with <c>Pin</c>, <c>At</c>, <c>FromTop</c>, <c>Stretch</c> and the like, or by a row or column.
/// </summary>
public static partial class Kit
{
    /// <summary>The root of a panel, over its whole layer.</summary>
    public static Node Panel<T>(params IEnumerable<Node> children)
        where T : Component, new() => Group(typeof(T).Name, children).With<T>();

    /// <summary>The root of a recycling list's entry, which is placed by its top left.</summary>
    public static Node Entry<T>(float width, float height, params IEnumerable<Node> children)
        where T : Component, new() =>
        new Node(typeof(T).Name, children).Size(width, height).Pin(Anchors.TopLeft).With<T>();

    /// <summary>An invisible rectangle over its parent.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name, children).Stretch();

    /// <summary>A stretched sprite over its parent that takes the pointer.</summary>
    public static Node Surface(string name, Sprite? sprite, params IEnumerable<Node> children) =>
        Group(name, children).With<Image>(image => image.Sprite = sprite);

    /// <summary>A window: a cream card in a plum frame.</summary>
    public static Node Card(string name, float width, float height, params IEnumerable<Node> children) =>
        Surface(name, Art.Surface("frame"), children).Size(width, height);

    /// <summary>A raised pale tile, for an entry of a list.</summary>
    public static Node Tile(string name, params IEnumerable<Node> children) =>
        Surface(name, Art.Surface("card"), children);

    /// <summary>A sunken area, behind a list or a picture.</summary>
    public static Node Well(string name, params IEnumerable<Node> children) =>
        Surface(name, Art.Surface("well"), children);

    /// <summary>A dark lozenge behind light text.</summary>
    public static Node Pill(string name, params IEnumerable<Node> children) =>
        Surface(name, Art.Surface("tag"), children).Colored(Theme.Shade);

    /// <summary>A patch of grass, for a building to stand on.</summary>
    public static Node Lawn(string name, params IEnumerable<Node> children) =>
        Surface(name, Art.Surface("lawn"), children);

    /// <summary>The starry ground on which magic glows.</summary>
    public static Node NightSky(string name, int stars, params IEnumerable<Node> children) =>
        Surface(
            name,
            Art.Surface("night"),
            [Group("Stars", Enumerable.Range(1, stars).Select(Star)).Stretch(36), .. children]
        );

    // Steps of two irrational lengths spread the stars evenly and without a pattern.
    private static Node Star(int index) =>
        Picture("Star", Art.Surface("sparkle"), 12 + index * index % 11 * 2)
            .Pin(new Vector2(index * 0.7549f % 1, index * 0.5698f % 1))
            .Colored((index % 3 == 0 ? Theme.Gold : Theme.Cream).WithAlpha(0.2f + index % 5 * 0.07f));

    /// <summary>A gold outline around its parent.</summary>
    public static Node Selection(string name) => Surface(name, Art.Surface("selection")).Stretch(-6).Untouchable();

    /// <summary>Darkens the whole window and keeps the pointer from what lies below.</summary>
    public static Node Blocker(string name) =>
        new Node(name).FillWindow().With<Image>(image => (image.Solid, image.Color) = (true, Theme.Dim));

    /// <summary>A blocker that is also a button, to close a dialog by clicking beside it.</summary>
    public static Node Dimmer(string name) => Blocker(name).With<Button>();

    /// <summary>Takes the pointer over its parent without showing.</summary>
    public static Node Invisible(string name, params IEnumerable<Node> children) =>
        Surface(name, null, children).Colored(Color.Clear);

    /// <summary>The picture of an atlas of its own, covering the whole window.</summary>
    public static Node Backdrop(string name, string atlas) =>
        new Node(name)
            .FillWindow()
            .With<Image>(image => (image.Sprite, image.Fit) = (Art.Get(atlas, "backdrop"), ImageFit.Cover));

    /// <summary>A sprite that keeps its shape within a square and lets the pointer through. Code may give it another.</summary>
    public static Node Picture(string name, Sprite? sprite, float size) =>
        new Node(name)
            .Size(size)
            .With<Image>(image => (image.Sprite, image.Fit, image.TakesPointer) = (sprite, ImageFit.Contain, false));

    public static Node Icon(string name, string icon, float size = 64) => Picture(name, Art.Icon(icon), size);

    /// <summary>A track holding the image <paramref name="fill"/>, whose <c>Fill</c> is the progress.</summary>
    public static Node Bar(string name, string fill, Tone tone = Tone.Green, params IEnumerable<Node> over) =>
        Surface(name, Art.Surface("bar_track"), [Surface(fill, Art.Surface("fill", tone)).Stretch(5), .. over])
            .Size(600, 56);

    /// <summary>An icon and an amount, the image "icon" and the label "num".</summary>
    public static Node Chip(string name, Sprite? icon = null) =>
        new Node(
            name,
            Picture("icon", icon, 64).Pin(Anchors.Left).Pivot(Anchors.Center).At(32, 0),
            Text("num", "", 32).Size(76, 65).Pin(Anchors.Left, 68).Aligned(Anchors.Left)
        ).Size(140, 65);

    /// <summary>
    /// Swallows the clicks on its parent until the feature is unlocked, and is gone then. The padlock stands
    /// <paramref name="padlockRise"/> above the centre, over the button's icon.
    /// </summary>
    public static Node LockCover(string name, UNLOCKBTNTYPE feature, bool round = false, float padlockRise = 0) =>
        Surface(name, Art.Surface(round ? "disc" : "rounded"), Icon("Padlock", "lock").At(0, padlockRise))
            .Colored(Theme.Ink.WithAlpha(0.6f))
            .OpensWith(feature);

    /// <summary>Swallows the clicks on its parent and says what opens it, until the feature is unlocked and it is gone.</summary>
    public static Node OpensWith(this Node cover, UNLOCKBTNTYPE feature) =>
        cover
            .SwallowsClicks()
            .With<BtnUnlockBase>(unlocked => unlocked.UnlockType = feature)
            .With<LockedTip>(tip => tip.Why = () => LockTips.Feature(feature));

    public static Node Colored(this Node node, Color color) => node.Setup(made => made.View!.Color = color);

    public static Node Untouchable(this Node node) => node.With<Image>(image => image.TakesPointer = false);

    /// <summary>Keeps a click from reaching the button that this lies on; the code may answer it with what opens the button.</summary>
    public static Node SwallowsClicks(this Node node) => node.With<LockedTip>();
}
