/*
 * Shows a ring that follows its target and fills up. For a repair or an accident, Follow resets
 * the ring and FillUp runs it for a fixed time, then calls the action. For a long press the caller
 * sets the fill through RefreshRound, and no action is involved. CloseRound stops the filling and
 * pools the ring in either case.
 */
namespace Hollowmere.Game;

/// <summary>The progress ring over a building: a repair, an accident being handled, or a long press.</summary>
public sealed class UIRound : BasePanel
{
    private const string HandIcon = "Btn_Round_1";
    private const float Height = 3;
    private const float RepairSeconds = 3;
    private const float HandlingSeconds = 5;

    private Image fill = null!;
    private Image icon = null!;
    private SceneObject? _target;
    private Tween? filling;

    public void InitRepairData(SceneObject target, Action action)
    {
        Follow(target, Sprites.Ui(HandIcon));
        FillUp(RepairSeconds, action);
    }

    public void InitHandleData(SceneObject target, int accidentid, Action action)
    {
        Follow(target, BuildingDisplay.AccidentIcon(accidentid));
        FillUp(HandlingSeconds, action);
    }

    /// <summary>Starts empty at that place; <see cref="RefreshRound"/> fills it.</summary>
    public void InitParkOnTouchLong(float x, float y, ArchitectureMap architecture)
    {
        Follow(architecture.Core, Sprites.Ui(HandIcon));
        Object.Position = new Vector2(x, y);
    }

    public void RefreshRound(float fillnum, ArchitectureMap map) => fill.Fill = fillnum;

    /// <summary>Goes back to the pool without running its action.</summary>
    public void CloseRound()
    {
        filling?.Kill();
        _target = null;
        Pools.PushObj(CommonPath.UIRound, Object);
    }

    protected override void OnCreate() => (fill, icon) = (Object.Get<Image>("Bg/Fill"), Object.Get<Image>("Icon"));

    protected override void OnLateFrame()
    {
        // Once the target is gone the ring stays where it was, but its filling goes on and still
        // runs the action.
        if (_target is { IsAlive: true })
            Object.Position = _target.Position + new Vector2(0, Height);
    }

    private void Follow(SceneObject target, Sprite? sprite)
    {
        // A ring started again while filling must not run its earlier action.
        filling?.Kill();
        (_target, fill.Fill, icon.Sprite) = (target, 0, sprite);
        icon.SetNativeSize();
    }

    private void FillUp(float seconds, Action backaction) =>
        filling = fill.FillTo(1, seconds)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                // The action comes last, when the ring is already pooled and the park has been
                // told, so it does not meet a ring that still counts as open.
                CloseRound();
                Park.CloseUIRound(this);
                backaction();
            });
}
