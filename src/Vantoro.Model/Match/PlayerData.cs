namespace Vantoro.Model;

/// <summary>One player's figures in one match.</summary>
public sealed class PlayerData
{
    public PlayerData() { }

    /// <summary>Copies everything but the streaks.</summary>
    public PlayerData(PlayerData copy)
    {
        PlayerIndex = copy.PlayerIndex;
        PlayerDatabasePlayerIndex = copy.PlayerDatabasePlayerIndex;
        Score = copy.Score;
        ScoreSuperOver = copy.ScoreSuperOver;
        BallsFaced = copy.BallsFaced;
        BallsFacedSuperOver = copy.BallsFacedSuperOver;
        PlayerIndexOutBowledBy = copy.PlayerIndexOutBowledBy;
        OutLBW = copy.OutLBW;
        PlayerIndexOutCaughtBy = copy.PlayerIndexOutCaughtBy;
        Fours = copy.Fours;
        Sixes = copy.Sixes;
        OutInSuperOver = copy.OutInSuperOver;
        FoursInSuperOver = copy.FoursInSuperOver;
        SixesInSuperOver = copy.SixesInSuperOver;
        BallsDelivered = copy.BallsDelivered;
        Extras = copy.Extras;
        RunsScoredOff = copy.RunsScoredOff;
        Wickets = copy.Wickets;
        Maidens = copy.Maidens;
        Dots = copy.Dots;
        Catches = copy.Catches;
        HatTrickCount = copy.HatTrickCount;
        Batted = copy.Batted;
        LastOverBowled = copy.LastOverBowled;
        FirstOverBowled = copy.FirstOverBowled;
        OrderBattedBatted = copy.OrderBattedBatted;
    }

    /// <summary>The slot, 0 to 10, in the side.</summary>
    public int PlayerIndex { get; set; }

    /// <summary>The position in the club's squad.</summary>
    public int PlayerDatabasePlayerIndex { get; set; }
    public int Score { get; set; }

    /// <summary>Like every super-over figure, summed over all the super overs of the match.</summary>
    public int ScoreSuperOver { get; set; }
    public int BallsFaced { get; set; }
    public int BallsFacedSuperOver { get; set; }

    /// <summary>The bowler's slot in the other side, or -1 while not out.</summary>
    public int PlayerIndexOutBowledBy { get; set; } = -1;
    public bool OutLBW { get; set; }
    public int PlayerIndexOutCaughtBy { get; set; } = -1;
    public int Fours { get; set; }
    public int Sixes { get; set; }
    public bool OutInSuperOver { get; set; }
    public int FoursInSuperOver { get; set; }
    public int SixesInSuperOver { get; set; }

    /// <summary>Legal balls bowled.</summary>
    public int BallsDelivered { get; set; }

    /// <summary>Wides and no-balls received while on strike.</summary>
    public int Extras { get; set; }
    public int RunsScoredOff { get; set; }
    public int Wickets { get; set; }
    public int Maidens { get; set; }
    public int Dots { get; set; }
    public int Catches { get; set; }

    /// <summary>Wickets in a row of any kind; the match scene keeps it for its banners.</summary>
    public int HatTrickCount { get; set; }
    public bool Batted { get; set; }

    /// <summary>Counted from 1, or -1 until an over has been completed.</summary>
    public int LastOverBowled { get; set; } = -1;
    public int FirstOverBowled { get; set; } = -1;

    /// <summary>Sorts the batting card; the numbers themselves have gaps.</summary>
    public int OrderBattedBatted { get; set; } = int.MaxValue;
    public int CurrentSixStreak { get; set; }

    /// <summary>Batters clean bowled in a row.</summary>
    public int CurrentWicketStreak { get; set; }
    public int MostConsecutiveSixes { get; set; }
    public int MostConsecutiveWickets { get; set; }

    public bool GoldenDuck => Score == 0 && BallsFaced == 1;
    public bool GoldenDuckSuperOver => ScoreSuperOver == 0 && BallsFacedSuperOver == 1;

    public bool IsOut() => PlayerIndexOutBowledBy >= 0;

    public int GetOversBowled() => BallsDelivered / MatchData.BallsPerOver;

    internal void CompleteOver(int overNumber)
    {
        LastOverBowled = overNumber;
        if (FirstOverBowled < 0)
            FirstOverBowled = overNumber;
    }
}
