namespace Hollowmere.Engine;

/// <summary>Something to click. It is hit through the images on and under its object.</summary>
public abstract class Control : Component, IPressHandler
{
    private const float DisabledOpacity = 0.55f;

    /// <summary>While false it is drawn faint and swallows presses.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Object.Rect.Opacity = value ? 1 : DisabledOpacity;
        }
    } = true;

    /// <summary>How far it is drawn lower while pressed.</summary>
    public float SinkDepth { get; set; }

    public virtual void OnPointerDown() => Sink(Interactable ? SinkDepth : 0);

    public void OnPointerUp() => Sink(0);

    public void OnPointerClick()
    {
        if (Interactable)
            OnClick();
    }

    protected virtual void OnClick() { }

    protected override void OnDisable() => Sink(0);

    private void Sink(float depth) => Object.Rect.DrawShift = new Vector2(0, -depth);
}
