namespace Hollowmere.Game;

/// <summary>A figure whose child "Icon" goes round its frames for as long as its manager calls it.</summary>
public abstract class WitchFigure : Component
{
    public bool isplay = true;
    public SpriteView sprimage = null!;

    private Sprite?[] sprite = [];
    private float time;
    private int index;

    /// <summary>Of the first frame, in world units.</summary>
    public float Height => sprite[0]!.WorldSize.Y;

    protected abstract float SecondsPerFrame { get; }

    public void UpdateAnimator()
    {
        if (!isplay || (time += Clock.Delta) < SecondsPerFrame)
            return;
        time = 0;
        LoopAnimator();
    }

    protected override void OnCreate() => sprimage = Object.Get<SpriteView>("Icon");

    protected void Play(string prefix, int frames)
    {
        sprite =
        [
            .. Enumerable.Range(0, frames).Select(frame => Sprites.Get(CommonPath.SpriteWitch, $"{prefix}_{frame}")),
        ];
        (sprimage.Sprite, isplay) = (sprite[0], true);
    }

    private void LoopAnimator()
    {
        sprimage.Sprite = sprite[index];
        index = (index + 1) % sprite.Length;
    }
}

public sealed class Witch : WitchFigure
{
    public float speed = 0.5f;

    protected override float SecondsPerFrame => speed;

    /// <summary>Dresses her after the first park's leaning, good or wicked, and stands her on her feet.</summary>
    public void InitWitch()
    {
        bool wicked = Ledger.GetParkData(ParkIds.First) is { } park && park.Evil > park.Goods;
        Play(wicked ? "Witch_1" : "Witch_0", frames: 4);
        sprimage.Object.LocalPosition = new Vector2(0, Height / 2);
    }
}

public sealed class WitchBirthDoor : WitchFigure
{
    protected override float SecondsPerFrame => 0.2f;

    public void InitWitchDoor() => Play("Witch_door", frames: 2);
}
