namespace Hollowmere.Game;

/// <summary>A flip-book of named frame lists, shown on the object's sprite view or image.</summary>
public sealed class AnimationSprite : Component
{
    private const float FrameSeconds = 0.2f;

    private readonly Dictionary<string, List<Sprite?>> dicSprite = [];
    private SpriteView? sprimage;
    private Image? image;
    private List<Sprite?> listsprites = [];
    private int index;
    private float time;
    private bool isbegin;
    private bool oldplaying;

    public string now_key { get; private set; } = "";
    public bool isplaying { get; private set; }

    /// <summary>Finds its target and forgets every frame list.</summary>
    public void Init()
    {
        (sprimage, image) = (Object.TryGet<SpriteView>(), Object.TryGet<Image>());
        dicSprite.Clear();
    }

    /// <summary>Appends one frame, from the atlas <paramref name="abname"/>.</summary>
    public void InitAnimationSprite(string key, string abname, string spritenames) =>
        FramesOf(key).Add(Sprites.Get(abname, spritenames));

    /// <summary>Replaces the key's frames.</summary>
    public void InitAnimationSprite(string key, IEnumerable<Sprite?> sprites)
    {
        dicSprite.GetValueOrDefault(key)?.Clear();
        foreach (var sprite in sprites)
            FramesOf(key).Add(sprite);
    }

    /// <summary>Replaces the frames of a key that has some.</summary>
    public void InitAnimationSprite(string key, Sprite sprites)
    {
        if (dicSprite.ContainsKey(key))
            InitAnimationSprite(key, [sprites]);
    }

    /// <summary>Shows the key's first frame and loops when asked. A key without frames only stops.</summary>
    public void Play(string key, bool isplay)
    {
        isplaying = oldplaying = false;
        if (!dicSprite.TryGetValue(key, out var frames))
            return;
        (listsprites, index) = (frames, 0);
        if (frames.Count == 0)
            return;

        now_key = key;
        isplaying = oldplaying = isplay && frames.Count > 1;
        isbegin = true;
        Show(frames[0]);
    }

    protected override void OnFixedStep()
    {
        if (!isplaying)
            return;
        time += Clock.Delta;
        if (time < FrameSeconds)
            return;
        time = 0;
        LoopAnimator();
    }

    protected override void OnDisable() => (oldplaying, isplaying) = (isplaying, false);

    protected override void OnEnable()
    {
        if (isbegin)
            isplaying = oldplaying;
    }

    private void LoopAnimator()
    {
        if (index >= listsprites.Count)
            index = 0;
        if (listsprites.Count > 0)
            Show(listsprites[index++]);
    }

    private void Show(Sprite? frame)
    {
        if (sprimage is not null)
            sprimage.Sprite = frame;
        else
            image?.Sprite = frame;
    }

    private List<Sprite?> FramesOf(string key) =>
        dicSprite.TryGetValue(key, out var frames) ? frames : dicSprite[key] = [];
}
