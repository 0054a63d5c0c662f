/*
 * Sets Value from the pointer's place along the width, at once on a press and then while dragging;
 * OnLateFrame shows it in FillImage and Knob.
 */
namespace Hollowmere.Engine;

/// <summary>A share from 0 to 1, chosen along its object's width.</summary>
public sealed class Slider : Control, IDragHandler
{
    public Image? FillImage { get; set; }
    public SceneObject? Knob { get; set; }

    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    public override void OnPointerDown() => FollowPointer();

    public void OnDrag(Vector2 delta) => FollowPointer();

    protected internal override void OnLateFrame()
    {
        FillImage?.Fill = Value;
        Knob?.LocalPosition = Object.Rect.Bounds.PointAt(new Vector2(Value, 0.5f));
    }

    private void FollowPointer()
    {
        var local = Object.ToLocal(Camera.Main.ScreenToWorld(InputState.Current.Position));
        // At 50 units into a width of 200 this gives 0.25; beyond either end the setter clamps it
        // to 0 or 1.
        if (Interactable)
            Value = Object.Rect.Bounds.FractionOf(local).X;
    }
}
