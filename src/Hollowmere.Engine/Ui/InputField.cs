/*
 * Edits Text from the keyboard while its object has the focus, and in OnLateFrame copies the
 * result to Label and switches Placeholder.
 */
namespace Hollowmere.Engine;

/// <summary>A line of typed text, shown in a label.</summary>
public sealed class InputField : Control, IFocusHandler
{
    private bool focused;

    public Label? Label { get; set; }

    /// <summary>Active while the field is empty and without the focus.</summary>
    public SceneObject? Placeholder { get; set; }
    public int MaxLength { get; set; } = 64;

    public string Text { get; set; } = "";

    /// <summary>
    /// A field that is not Interactable when the focus arrives stays deaf until the focus comes
    /// again.
    /// </summary>
    public void OnFocus() => focused = Interactable;

    public void OnBlur() => focused = false;

    public void OnFocusFrame()
    {
        if (!focused)
            return;
        var input = InputState.Current;
        // Control characters go before the count, so they use up none of MaxLength; what exceeds
        // it is dropped from the end.
        if (input.TypedText.Length > 0)
            Text = string.Concat((Text + input.TypedText).Where(typed => !char.IsControl(typed)).Take(MaxLength));
        if (input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
    }

    protected internal override void OnLateFrame()
    {
        Label?.Text = focused ? Text + "|" : Text;
        Placeholder?.SetActive(!focused && Text.Length == 0);
    }
}
