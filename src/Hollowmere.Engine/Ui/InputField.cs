namespace Hollowmere.Engine;

/// <summary>A line of typed text, shown in a label.</summary>
public sealed class InputField : Control, IFocusHandler
{
    private bool focused;

    public event Action<string>? Changed;

    /// <summary>Raised by Enter, and when the focus leaves.</summary>
    public event Action<string>? Committed;

    public Label? Label { get; set; }

    /// <summary>Active while the field is empty and without the focus.</summary>
    public SceneObject? Placeholder { get; set; }
    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    } = "";

    public void OnFocus() => focused = Interactable;

    public void OnBlur()
    {
        focused = false;
        Committed?.Invoke(Text);
    }

    public void OnFocusFrame()
    {
        if (!focused)
            return;
        var input = InputState.Current;
        if (input.TypedText.Length > 0)
            Text = string.Concat((Text + input.TypedText).Where(typed => !char.IsControl(typed)).Take(MaxLength));
        if (input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        if (input.WasPressed(Key.Enter))
            Committed?.Invoke(Text);
    }

    protected internal override void OnLateFrame()
    {
        Label?.Text = focused ? Text + "|" : Text;
        Placeholder?.SetActive(!focused && Text.Length == 0);
    }
}
