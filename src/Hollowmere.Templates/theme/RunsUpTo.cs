namespace Hollowmere.Templates;

/// <summary>
/// Has a text that stretches across its row run up to the first of the row's controls that is shown, a gap short of it,
/// or else to the row's edge: a row that shows one button of two gives its text the other's room. The controls keep their
/// sizes.
/// </summary>
internal sealed class RunsUpTo : Component
{
    // What the run was last fitted to; the row is arranged again only when one of these changes.
    private (float Width, string Text, int Shown)? fitted;

    /// <summary>Paths from the row to the controls on the text's right.</summary>
    public string[] Controls { get; set; } = [];

    public float Gap { get; set; } = Theme.Gap;

    // Before the frame's layout, which wraps the text at its width; the row is arranged first, to find its controls.
    // Their places follow from the row's width and which of them are shown; while those and the text stay, so does the fit.
    protected override void OnLateFrame()
    {
        var row = Object.Parent!;
        var now = (row.Rect.Width, Object.Get<Label>().Text, ShownControls(row));
        if (fitted == now)
            return;
        fitted = now;
        Layout.Rebuild(row);
        float end = row.Rect.Bounds.Max.X;
        foreach (string path in Controls)
        {
            if (row[path] is { IsActive: true } control)
                end = Math.Min(end, control.Rect.BoundsIn(row).Min.X);
        }
        var rect = Object.Rect;
        rect.SetMargins(rect.Margins with { Right = row.Rect.Bounds.Max.X - end + Gap });
    }

    // A bit for each control that is shown.
    private int ShownControls(SceneObject row)
    {
        int shown = 0;
        for (int i = 0; i < Controls.Length; i++)
            shown |= row[Controls[i]] is { IsActive: true } ? 1 << i : 0;
        return shown;
    }
}
