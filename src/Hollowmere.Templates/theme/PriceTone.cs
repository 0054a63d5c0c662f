namespace Hollowmere.Templates;

/// <summary>Colours a price button by the currency that its icon shows, since diamonds are always asked in blue.</summary>
internal sealed class PriceTone : Component
{
    /// <summary>The child that shows the currency.</summary>
    public string Icon { get; set; } = "Glyph";

    private Image Face => field ??= Object.Get<Image>();
    private Image Currency => field ??= Object.Get<Image>(Icon);

    // The diamond comes in several sizes, all of one name's ending.
    private bool AsksDiamonds => Currency.Sprite?.Name.EndsWith("_Diamonds", StringComparison.Ordinal) == true;

    protected override void OnLateFrame() => Face.Sprite = Art.Surface("button", AsksDiamonds ? Tone.Blue : Tone.Green);
}
