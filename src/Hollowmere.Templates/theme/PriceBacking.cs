namespace Hollowmere.Templates;

/// <summary>Turns a plaque pale under a price that is red or brown.</summary>
internal sealed class PriceBacking : Component
{
    private Label Label => field ??= Object.Get<Label>();

    protected override void OnLateFrame()
    {
        bool isWhite = !Label.Text.StartsWith('<') || Label.Text.Contains("#FFFFFF");
        Label.BackingColor = isWhite ? Theme.Shade : Theme.Cream;
    }
}
