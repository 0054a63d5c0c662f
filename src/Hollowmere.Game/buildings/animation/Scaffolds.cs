/*
 * Places a scaffold over a building's site, runs its frames and gives it back to a pool. The base
 * class does the work, and each sealed subclass only fixes the size that picks the pool template
 * and names the animation. OnCreate must have found the child view before InitData or Play uses
 * it.
 */
namespace Hollowmere.Game;

/// <summary>The scaffold that stands in for a building while it is built or upgraded. Pooled by footprint size.</summary>
public abstract class BuildingShapeTypeBase(ARCHITECTURE_BUILDING_SHAPE_TYPE size) : Component
{
    public List<Sprite?> listsprites = [];

    private SpriteView building = null!;

    public virtual void HIdeMe() => Pools.PushObj(size.ScaffoldTemplate, Object);

    public virtual void Play()
    {
        var animation = ToolsUtil.GetAnimationSprite(building.Object);
        // Registered under the same size name that the next call plays.
        animation.InitAnimationSprite($"{size}", listsprites);
        animation.Play($"{size}", true);
    }

    public virtual void InitData(ArchitectureMap architectureMap)
    {
        Object.Position = architectureMap.Core.Position;
        // Shows the first frame until Play runs; an empty list throws here.
        building.Sprite = listsprites[0];
    }

    protected override void OnCreate() => building = Object.Get<SpriteView>("building");
}

public sealed class BuildingShapeType1()
    : BuildingShapeTypeBase(ARCHITECTURE_BUILDING_SHAPE_TYPE.BUILDING_SHAPE_TYPE_1);

public sealed class BuildingShapeType2()
    : BuildingShapeTypeBase(ARCHITECTURE_BUILDING_SHAPE_TYPE.BUILDING_SHAPE_TYPE_2);

public sealed class BuildingShapeType3()
    : BuildingShapeTypeBase(ARCHITECTURE_BUILDING_SHAPE_TYPE.BUILDING_SHAPE_TYPE_3);

public sealed class BuildingShapeType4()
    : BuildingShapeTypeBase(ARCHITECTURE_BUILDING_SHAPE_TYPE.BUILDING_SHAPE_TYPE_4);

public sealed class BuildingShapeType6() : BuildingShapeTypeBase(ARCHITECTURE_BUILDING_SHAPE_TYPE.BUILDING_SHAPE_TYPE_6)
{
    /// <summary>Where it stands in its variant; the other sizes stand on the core.</summary>
    public static readonly Vector2 Place = new(2.56f, 0.64f);

    public override void InitData(ArchitectureMap architectureMap)
    {
        base.InitData(architectureMap);
        // Must follow the base call, which puts the object on the core; this then overrides that
        // with an offset from the parent.
        Object.LocalPosition = Place;
    }
}

public sealed class BuildingShapeType9()
    : BuildingShapeTypeBase(ARCHITECTURE_BUILDING_SHAPE_TYPE.BUILDING_SHAPE_TYPE_9);
