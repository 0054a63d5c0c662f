namespace Hollowmere.Game;

public enum MoveItemType
{
    MOVEITEMTYPE_DISPATCH,
    MOVEITEMTYPE_VISIT,
}

/// <summary>A small figure that tours a building's waypoints in an order of its own.</summary>
public sealed class MoveItemBase : Component
{
    /// <summary>The look of a building's own figures; any other type is a servant's.</summary>
    public const int FigureLook = 1;

    private const float Step = 0.02f;
    private const float Near = 0.1f;
    private const string WalkKey = "move";

    public List<Sprite> listsprite = [];

    private readonly List<SceneObject> listtransforms = [];
    private SpriteView icon = null!;
    private AnimationSprite animationSprite = null!;
    private (int Type, int Id)? look;
    private int number;
    private int MoveItemLay;

    public void InitData(IReadOnlyList<SceneObject> listpos, int lay)
    {
        MoveItemLay = lay;
        InitUI();
        InitPos(listpos);
        SetMsg(true);
    }

    public void InitUI()
    {
        icon = Object.Get<SpriteView>("Icon");
        icon.SortOrder = MoveItemLay;
        animationSprite = ToolsUtil.GetAnimationSprite(icon.Object);
        look = null;
    }

    public void InitPos(IReadOnlyList<SceneObject> listpos)
    {
        listtransforms.Clear();
        for (var left = listpos.ToList(); left.Count > 0; left.Remove(listtransforms[^1]))
            listtransforms.Add(Dice.Pick(left));
        Object.Position = listtransforms[0].Position;
    }

    public void SetMsg(bool show) => Enabled = show;

    public void FixUpdateListener()
    {
        var way = listtransforms[number].Position - Object.Position;
        if (way.Length() <= Near)
        {
            number = (number + 1) % listtransforms.Count;
            return;
        }
        Object.Position += Vector2.Normalize(way) * Step;
        icon.FlipX = way.X * Object.ToWorldMatrix.M11 < 0;
    }

    public void HIdeMe()
    {
        SetMsg(false);
        Object.SetActive(false);
    }

    /// <summary>Takes the look of that type and number, or with false its own again.</summary>
    public void ShowOrHideNPCImage(bool isshow, int type, int spriteid)
    {
        // Skills ask for the same look over and over, which must not restart the walk.
        var wanted = isshow ? (type, spriteid) : default;
        if (look == wanted)
            return;
        look = wanted;
        string atlas = type == FigureLook ? CommonPath.MoveBuildNpc : CommonPath.Servant;
        animationSprite.InitAnimationSprite(WalkKey, isshow ? Frames(atlas, spriteid) : listsprite);
        animationSprite.Play(WalkKey, true);
    }

    /// <summary>The sprites "id_0", "id_1" and so on, as far as the atlas has them.</summary>
    public static List<Sprite> Frames(string atlas, object id)
    {
        List<Sprite> frames = [];
        while (Sprites.Get(atlas, $"{id}_{frames.Count}") is { } frame)
            frames.Add(frame);
        return frames;
    }

    protected override void OnCreate() => SetMsg(false);

    protected override void OnFixedStep() => FixUpdateListener();
}
