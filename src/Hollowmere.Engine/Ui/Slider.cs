namespace Hollowmere.Engine;

/// <summary>A value chosen along its object's width.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float current;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public Image? FillImage { get; set; }
    public SceneObject? Knob { get; set; }

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetSilently(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public void SetSilently(float value) =>
        current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));

    public override void OnPointerDown() => FollowPointer();

    public void OnDrag(Vector2 delta) => FollowPointer();

    protected internal override void OnLateFrame()
    {
        float fraction = Max > Min ? Math.Clamp((current - Min) / (Max - Min), 0, 1) : 0;
        FillImage?.Fill = fraction;
        Knob?.LocalPosition = Object.Rect.Bounds.PointAt(new Vector2(fraction, 0.5f));
    }

    private void FollowPointer()
    {
        var local = Object.ToLocal(Camera.Main.ScreenToWorld(InputState.Current.Position));
        if (Interactable)
            Value = float.Lerp(Min, Max, Object.Rect.Bounds.FractionOf(local).X);
    }
}
