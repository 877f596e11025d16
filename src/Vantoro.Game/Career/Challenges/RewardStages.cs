namespace Vantoro.Game;

/// <summary>Makes pictures of rewards. Their cameras run only while the widget that it is on is active.</summary>
internal sealed class RewardStages : Component
{
    private readonly Node stages = new("Reward stages") { Active = false };

    /// <summary>The piece of kit that a place on a ladder of rewards earns; null past its end.</summary>
    public static CosmeticDef? PrizeAt(IReadOnlyList<string> ladder, int place) =>
        ladder.ElementAtOrDefault(place) is { } id
            ? GlobalDefsManager.Instance.GetReward(id).cosmetics.FirstOrDefault()
            : null;

    public CosmeticPreview Preview(CosmeticDef? prize = null) =>
        new CosmeticPreview(stages).Set(preview => preview.Show(prize));

    protected override void OnEnabled() => stages.Active = true;

    protected override void OnDisabled() => stages.Active = false;

    protected override void OnDestroyed() => stages.Destroy();
}
