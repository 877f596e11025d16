namespace Vantoro.Model.Tests;

/// <summary>Builds matches, with automatic choices unless a test turns them off, and bowls at them.</summary>
public abstract class MatchTest : ModelTest
{
    protected MatchTest() => Profile.AutoSelectBatterEnabled = Profile.AutoSelectBowlerEnabled = true;

    protected static MatchData NewMatch(int overs, bool batFirst = true) =>
        TestMatches.Start(overs, batFirst);

    /// <summary>Plays a character a ball: digits for runs, b, c and l for wickets, w for a wide, n for a no-ball.</summary>
    protected static void Bowl(MatchData match, string balls)
    {
        foreach (char ball in balls.Replace(" ", ""))
        {
            DeliveryType type = ball switch
            {
                'b' => DeliveryType.Bowled,
                'c' => DeliveryType.Caught,
                'l' => DeliveryType.LBW,
                'w' => DeliveryType.Wide,
                'n' => DeliveryType.NoBall,
                _ => DeliveryType.Normal,
            };
            Scorer.Play(match, type, char.IsDigit(ball) ? ball - '0' : 0, ball == 'c' ? 3 : -1);
        }
    }

    protected static string Json<T>(T record) => JsonExtensions.SerializeObject(record);
}
