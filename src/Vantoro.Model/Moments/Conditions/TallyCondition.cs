using System.Globalization;

namespace Vantoro.Model;

/// <summary>A condition on a count that only grows, so it is met for good once the count is reached.</summary>
internal abstract class TallyCondition(int required) : MomentCondition
{
    protected int Required => required;

    public override bool IsSuccess(MatchDataMoments match) => Tally(match) >= required;

    public override bool CanStillComplete(MatchDataMoments match) =>
        IsSuccess(match) || (!match.MatchIsComplete && MostPossible(match) >= required);

    public override bool CanStillFail(MatchDataMoments match) => !IsSuccess(match);

    protected static string With(NamedPlayer? player) => player is null ? "" : " with " + player.Name;

    /// <summary>False while the player has yet to choose who bats.</summary>
    protected static bool HasBattersIn(TeamData side) => side.BatsmanAtCrease is [>= 0, >= 0];

    protected abstract int Tally(MatchDataMoments match);

    /// <summary>The most that the balls left could still bring the count to.</summary>
    protected abstract int MostPossible(MatchDataMoments match);

    protected override string Progress(MatchDataMoments match) =>
        Tally(match).ToString(CultureInfo.InvariantCulture);
}
