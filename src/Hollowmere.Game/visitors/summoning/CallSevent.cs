namespace Hollowmere.Game;

/// <summary>One servant or group that a summon brought.</summary>
public sealed record SummonResult(Sprite? Picture, int Star);

/// <summary>The card on which a summon's result is dealt.</summary>
public sealed class CallSevent : Component
{
    private const float PopScale = 1.25f;
    private const float GrowSeconds = 0.5f;
    private const float SettleSeconds = 0.25f;

    /// <summary>Readies the card, too small to see until it pops; without a result it is put away.</summary>
    public void Show(SummonResult? result)
    {
        Object.KillTweens();
        Object.SetScale(0);
        Object.SetActive(result is not null);
        if (result is null)
            return;
        Object.Get<Image>("BG").Sprite = Sprites.Get(CommonPath.SAACallPanel, $"card_{result.Star}");
        Object.Get<Image>("Player").Sprite = result.Picture;
        StarMarks.ShowRank(Object["Star"], Object["Ex"], result.Star);
    }

    public void Pop() =>
        new Sequence()
            .Append(Object.ScaleTo(PopScale, GrowSeconds))
            .Append(Object.ScaleTo(1, SettleSeconds))
            .OwnedBy(Object);

    public void Settle()
    {
        Object.KillTweens();
        Object.SetScale(1);
    }
}
