/*
 * Gives a queue figure its picture, and is the base for waiting and playing visitors. InitData
 * loads both the witch frames and the visitor's own pair, then ChooseFrames picks one set by the
 * building's current accident. The figure listens for event changes until Close, so each InitData
 * needs its Close.
 */
namespace Hollowmere.Game;

/// <summary>A visitor's figure in the queue section. Under a disguise accident everyone looks like the witch.</summary>
public abstract class VisitorEntry(string pool, int firstFrame) : Component
{
    private const string WitchKey = "Witch";
    private const string VisitorKey = "Visitor";
    private const int WitchFrames = 4;

    private AnimationSprite animationSprite = null!;

    protected ArchitectureMap architecture { get; private set; } = null!;
    protected int VisitorId { get; private set; }
    protected Image icon => field ??= Object.Get<Image>("visitoricon");

    public virtual void InitData(ArchitectureMap building, VisitorBase visitor)
    {
        (architecture, VisitorId) = (building, visitor.ID);
        Object.Name = $"{visitor.ID}";
        icon.Alpha = 1;

        animationSprite = ToolsUtil.GetAnimationSprite(icon.Object);
        for (int frame = 0; frame < WitchFrames; frame++)
            animationSprite.InitAnimationSprite(WitchKey, CommonPath.SpriteWitch, $"Witch_0_{frame}");
        // Loads two frames: a firstFrame of 4 gives frames 4 and 5.
        for (int frame = firstFrame; frame <= firstFrame + 1; frame++)
            animationSprite.InitAnimationSprite(
                VisitorKey,
                CommonPath.Visitor,
                $"{visitor.VisitorBaseData.VisitorData.Image}_{frame}"
            );
        ChooseFrames();
        Bus.Listen(true, CommonMsg.RefrshEventUI, ChooseFrames);
    }

    /// <summary>Goes back to the pool without telling the section.</summary>
    public void Close()
    {
        // Must come off the bus before pooling, or the pooled figure would keep answering events,
        // and reuse would subscribe it again.
        Bus.Listen(false, CommonMsg.RefrshEventUI, ChooseFrames);
        Pools.PushObj(pool, Object);
    }

    private void ChooseFrames()
    {
        bool disguised = Tables.Accidents.Find(architecture.ArchiteData.Accident)?.Type == ACCIDENT_TYPE_DISGUISE;
        // The visitor's picture is mirrored by a scale of -1, the witch's is not.
        icon.Object.LocalScale = new Vector2(disguised ? 1 : -1, 1);
        animationSprite.Play(disguised ? WitchKey : VisitorKey, true);
    }
}
