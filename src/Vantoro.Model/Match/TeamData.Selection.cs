namespace Vantoro.Model;

// Who bats and who bowls.
public partial class TeamData
{
    public List<PlayerData> GetPlayersByPreferredBattingOrder() =>
        [.. Players.OrderBy(player => ZeroLast(GetDatabasePlayer(player.PlayerIndex).BattingOrder))];

    public List<PlayerData> GetPlayersByPreferredBowlOrder() =>
        [.. Players.OrderBy(player => ZeroLast(GetDatabasePlayer(player.PlayerIndex).BowlingOrder))];

    /// <summary>The bowling card's order.</summary>
    public List<PlayerData> GetPlayersByOrderBowled() =>
        [.. Players.OrderBy(player => player.FirstOverBowled < 0 ? int.MaxValue : player.FirstOverBowled)];

    /// <summary>The batting card's order.</summary>
    public List<PlayerData> GetPlayersByOrderBatted(bool notOutAtTop) =>
        [
            .. GetPlayersByPreferredBattingOrder()
                .OrderByDescending(player => notOutAtTop && player.Batted && !player.IsOut())
                .ThenBy(player => player.OrderBattedBatted),
        ];

    public bool IsBatsmanAtCrease(int slot) => BatsmanAtCrease[0] == slot || BatsmanAtCrease[1] == slot;

    /// <summary>Whether the player is neither out nor in, in the innings or super over being played.</summary>
    public bool CanComeIn(PlayerData player) =>
        !IsDismissed(player) && !IsBatsmanAtCrease(player.PlayerIndex);

    public void SwapBatsmanAtCrease()
    {
        BatsmanAtCreaseIndex = 1 - BatsmanAtCreaseIndex;
        PlayerIndexFacingBatsman = BatsmanAtCrease[BatsmanAtCreaseIndex];
    }

    /// <summary>Puts a pair at the crease, the first on strike.</summary>
    public virtual void SetInitialBatsman(int firstBatterIndex, int secondBatterIndex)
    {
        BatsmanAtCrease = [firstBatterIndex, secondBatterIndex];
        PlayerIndexFacingBatsman = firstBatterIndex;
        InitialBattersPending = false;

        // A match set up part-way through already has wickets down.
        EnterOnCard(firstBatterIndex, Wickets);
        EnterOnCard(secondBatterIndex, Wickets + 1);
    }

    /// <summary>Opens with the first two of the batting order who are not out.</summary>
    public void SetPreferredOpeners()
    {
        PlayerData[] order = [.. GetPlayersByPreferredBattingOrder().OrderBy(IsDismissed)];
        SetInitialBatsman(order[0].PlayerIndex, order[1].PlayerIndex);
    }

    /// <summary>Takes the openers back, so that the player can choose them.</summary>
    public void ClearInitialBatsman()
    {
        foreach (int slot in BatsmanAtCrease)
        {
            if (slot >= 0 && !InSuperOver && !Players[slot].IsOut())
                (Players[slot].Batted, Players[slot].OrderBattedBatted) = (false, int.MaxValue);
        }

        BatsmanAtCrease = [-1, -1];
        PlayerIndexFacingBatsman = -1;
        InitialBattersPending = true;
    }

    /// <summary>The slot of the dismissed batter who has yet to be replaced, or -1.</summary>
    public int GetLastBatterOutIndex()
    {
        // An opener may carry the mark of an earlier super over, so only the latest wicket tells.
        if (InSuperOver)
            return SuperOver.Wickets > 0 && IsBatsmanAtCrease(LastWicketPlayerIndex)
                ? LastWicketPlayerIndex
                : -1;
        return BatsmanAtCrease.FirstOrDefault(slot => slot >= 0 && Players[slot].IsOut(), -1);
    }

    /// <summary>Sends in the next batter of the order; true when there is nobody left to send.</summary>
    public bool GetNextBatsman(int playerIndexOut, bool inningsComplete, bool randomise = false)
    {
        List<PlayerData> order = GetPlayersByPreferredBattingOrder();
        if ((randomise ? order.ExtractRandom(order.Count) : order).Find(CanComeIn) is not { } next)
            return true;
        SetNextBatter(playerIndexOut, inningsComplete ? 0 : next.PlayerIndex, inningsComplete);
        return false;
    }

    /// <summary>Sends in the next batter by slot; true when there is nobody left to send.</summary>
    public bool GetNextBatsmanForSuperOver(int playerIndexOut)
    {
        // Repeated super overs can use up the whole side; then those out in earlier ones bat again.
        PlayerData? next = Array.Find(Players, CanComeIn) ?? Array.Find(Players, CanBatAgain);
        if (next is not null)
            SetNextBatter(playerIndexOut, next.PlayerIndex, inningsComplete: false);
        return next is null;
    }

    public void SetNextBatter(int playerIndexOut, int playerIndexReplacement, bool inningsComplete)
    {
        BatsmanAtCrease[BatsmanAtCrease[0] == playerIndexOut ? 0 : 1] = playerIndexReplacement;
        if (PlayerIndexFacingBatsman == playerIndexOut)
            PlayerIndexFacingBatsman = playerIndexReplacement;
        if (!inningsComplete)
            EnterOnCard(playerIndexReplacement, Wickets + 2);
        NewestBatsmansPlayerIndex = playerIndexReplacement;
        NewBatterPending = false;
    }

    public void ManualSetNextBatsman(int playerIndex) =>
        SetNextBatter(GetLastBatterOutIndex(), playerIndex, inningsComplete: false);

    public void SetBowler(int slot)
    {
        BowlersActive[0] = slot;
        NewBowlerPending = false;
    }

    public void SetBowlerForSuperOver() => BowlersActive[0] = GetPlayersByPreferredBowlOrder()[0].PlayerIndex;

    /// <summary>Frees every bowler's quota.</summary>
    public void ClearBowlersOut() => Array.ForEach(Players, player => player.BallsDelivered = 0);

    public void ClearBattersOut() =>
        Array.ForEach(Players, player => (player.PlayerIndexOutBowledBy, player.Batted) = (-1, false));

    private static int ZeroLast(int order) => order == 0 ? int.MaxValue : order;

    private bool IsDismissed(PlayerData player) => InSuperOver ? player.OutInSuperOver : player.IsOut();

    private bool CanBatAgain(PlayerData player) =>
        !IsBatsmanAtCrease(player.PlayerIndex)
        && !SuperOver.DeliveryData.Exists(ball => ball.batterName == GetPlayerName(player.PlayerIndex));

    private void EnterOnCard(int slot, int order)
    {
        if (!InSuperOver && !Players[slot].IsOut())
            (Players[slot].Batted, Players[slot].OrderBattedBatted) = (true, order);
    }
}
