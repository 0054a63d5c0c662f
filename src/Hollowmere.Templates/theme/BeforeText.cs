namespace Hollowmere.Templates;

/// <summary>Draws a button's icon just before the text of its first child, so that the two are centred as one.</summary>
internal sealed class BeforeText : Component
{
    private const float Gap = 12;

    private Label Label => field ??= Object.Parent!.Children[0].Get<Label>();

    protected override void OnLateFrame()
    {
        float slack = (Label.Object.Rect.Width - Label.PreferredWidth) / 2 - Gap;
        Object.Rect.DrawShift = new Vector2(Math.Max(0, slack), 0);
    }
}
