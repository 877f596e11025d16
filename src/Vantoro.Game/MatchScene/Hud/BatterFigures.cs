namespace Vantoro.Game;

/// <summary>What a batter has made in the innings, or the super over, now being played.</summary>
public readonly record struct BatterFigures(int Runs, int Balls, int Fours, int Sixes)
{
    public bool IsGoldenDuck => Runs == 0 && Balls == 1;

    public static BatterFigures Of(MatchData match, int slot)
    {
        TeamData side = match.BattingTeam;
        if (!match.SuperOver)
        {
            PlayerData batter = side.Players[slot];
            return new BatterFigures(batter.Score, batter.BallsFaced, batter.Fours, batter.Sixes);
        }

        // The player's own figures run on from one super over into the next.
        string name = side.GetPlayerName(slot);
        List<DeliveryData> faced = side.SuperOver.DeliveryData.FindAll(ball => ball.batterName == name);
        return new BatterFigures(
            faced.Sum(ball => ball.Score),
            faced.Count(ball => ball.IsValid()),
            faced.Count(ball => ball.Score == 4),
            faced.Count(ball => ball.Score == 6)
        );
    }
}
