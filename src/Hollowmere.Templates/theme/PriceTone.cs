namespace Hollowmere.Templates;

/// <summary>Colours a price button by the currency that its glyph shows, since diamonds are always asked in blue.</summary>
internal sealed class PriceTone : Component
{
    private Image Face => field ??= Object.Get<Image>();
    private Image Glyph => field ??= Object.Get<Image>("Glyph");
    private Sprite? Diamond => field ??= ToolsUtil.GetRewardSpriteByOutOrIncome(PLAYERDATA_TYPE_DIAMONDS, 0);

    protected override void OnLateFrame() =>
        Face.Sprite = Art.Surface("button", Glyph.Sprite == Diamond ? Tone.Blue : Tone.Green);
}
