/*
 * Shows a pooled servant figure, either standing at a building or walking in for a short spell of
 * work. Each way of showing it goes through Appear, which resets the place, sprite and frames and
 * starts the breathing animation. ShowMe stops there, while the two working variants add the
 * sequence from WalkIn, which ends in HideMe. HideMe stops the motion, lets go of the building and
 * returns the figure to the pool.
 */
namespace Hollowmere.Game;

/// <summary>The figure of the servant who works at a building or a locked area.</summary>
public sealed class ServantTop : Component
{
    private const float WalkDistance = 5.12f;
    private const float FadeSeconds = 0.5f;
    private const float WalkSeconds = 1;
    private const float LeavesAt = 2.5f;

    // In the order of their pairs of frames in the atlas.
    private static readonly string[] Animations =
    [
        CommonPath.ServantAnimator_breathing,
        CommonPath.ServantAnimator_run,
        CommonPath.ServantAnimator_working,
    ];

    private ArchitectureMap? _map;
    private SpriteView sprimage = null!;
    private AnimationSprite animationSprite = null!;
    private Tween? mSequence;

    /// <summary>Stands at the building until it is hidden.</summary>
    public void ShowMe(ArchitectureMap architecture) =>
        Appear(architecture, architecture.ArchiteData.ServantID, architecture.Core.Position, architecture.SortOrder());

    /// <summary>Walks up to the building, sets to work and fades away.</summary>
    public void ShowWorke(ArchitectureMap architecture)
    {
        ShowMe(architecture);
        // The fade-in ends at half a second and the walk begins, so the running frames start at
        // that moment.
        WalkIn().InsertCall(FadeSeconds, () => UpdateSprite(CommonPath.ServantAnimator_run));
    }

    public void ShowMaskWorke(MaskCore mask, string servantid)
    {
        // SizeX and SizeY serve as the area's position here. No building is passed, so HideMe has
        // no reference to clear.
        Appear(
            null,
            servantid,
            new Vector2(mask.SizeX, mask.SizeY),
            ToolsUtil.GetPosSortingOrde(mask.SizeY, mask.SizeX)
        );
        WalkIn();
    }

    public void UpdateSprite(string key) => animationSprite.Play(key, true);

    public void UpdateWorkeSprite() => UpdateSprite(CommonPath.ServantAnimator_working);

    public void HideMe()
    {
        mSequence?.Kill();
        // The building may already have another figure, whose reference must stay.
        if (_map?.servantTop == this)
            _map.servantTop = null;
        _map = null;
        Pools.PushObj(CommonPath.ServantTop, Object);
    }

    /// <summary>A figure holds nothing that outlives its scene.</summary>
    public void Close() { }

    protected override void OnCreate() => sprimage = Object.Get<SpriteView>("icon");

    private void Appear(ArchitectureMap? building, string servantId, Vector2 place, int orderBehind)
    {
        // A walk left running would move the figure away from its new place and finally hide it.
        mSequence?.Kill();
        _map = building;
        Object.Position = place;
        // In hide mode the figure is fully set up but stays switched off.
        Object.SetActive(!Park.IsHideMode);
        (sprimage.Sprite, sprimage.Alpha, sprimage.SortOrder) = (null, 1, orderBehind + 1);

        animationSprite = ToolsUtil.GetAnimationSprite(sprimage.Object);
        if (Servants.GetServant(servantId, ServantMgr.AtWork) is { } servant)
        {
            // Halving the frame number gives each animation two frames: 0 and 1 breathe, 2 and 3
            // run, 4 and 5 work.
            for (int frame = 0; frame < Animations.Length * 2; frame++)
                animationSprite.InitAnimationSprite(
                    Animations[frame / 2],
                    CommonPath.Servant,
                    $"{servant.Kind.Image}_{frame}"
                );
        }
        animationSprite.Play(CommonPath.ServantAnimator_breathing, false);
    }

    private Sequence WalkIn()
    {
        // Read before the shift, because the figure starts 5.12 to the right and walks back to
        // this point.
        float goal = Object.Position.X;
        Object.Position += new Vector2(WalkDistance, 0);
        sprimage.Alpha = 0;
        // Fades in until 0.5 seconds, walks until 1.5, works, fades out from 2.5 to 3, and is then
        // hidden.
        var walk = new Sequence()
            .Append(sprimage.FadeTo(1, FadeSeconds))
            .Append(Object.MoveXTo(goal, WalkSeconds))
            .AppendCall(UpdateWorkeSprite)
            .Insert(LeavesAt, sprimage.FadeTo(0, FadeSeconds));
        mSequence = walk.OwnedBy(Object).OnComplete(HideMe);
        return walk;
    }
}
