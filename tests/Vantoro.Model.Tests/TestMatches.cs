/*
 * Drives a match without any scene, one scripted ball at a time. Start gives a match already in
 * progress, and PlayToEnd feeds the batting side's script to Play until AdvanceInnings reports the
 * match complete. Play settles pending choices through MakeChoices, fills in the delivery, then
 * progresses the match and closes the over when it is due. The state is held in the MatchData
 * passed in, so a later call carries on where the last one stopped.
 */
namespace Vantoro.Model.Tests;

/// <summary>Plays matches from short scripts, making the first choice on offer wherever the player is asked.</summary>
internal static class TestMatches
{
    public static MatchData Start(
        int overs = 2,
        bool batFirst = true,
        Difficulty difficulty = Difficulty.Normal,
        int human = 0,
        int opponent = 1,
        Gender gender = Gender.Male
    )
    {
        MatchData match = MatchDataBuilder.BuildMatchData<MatchData>(
            new MatchDataDef
            {
                teamName_Player = PlayerDatabase.TeamNames[human],
                teamName_Opponent = PlayerDatabase.TeamNames[opponent],
                isHomeTeam = true,
                batFirst = batFirst,
                gender = gender,
                maxOvers = overs,
                difficulty = difficulty,
            }
        );
        match.InProgress = true;
        return match;
    }

    /// <summary>Balls are runs, or b (bowled), c (caught), w (wide) or n and the runs off a no-ball.</summary>
    public static void Play(MatchData match, string balls, float carry = 0)
    {
        foreach (string ball in balls.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Must come before the delivery: the previous ball may have taken a wicket or ended an
            // over, leaving a batter or bowler to be chosen.
            MakeChoices(match);
            DeliveryData delivery = match.ResetCurrentDeliveryData();
            (delivery.Type, delivery.Score) = ball switch
            {
                "b" => (DeliveryType.Bowled, 0),
                "c" => (DeliveryType.Caught, 0),
                "w" => (DeliveryType.Wide, 0),
                ['n', .. var runs] => (DeliveryType.NoBall, int.Parse(runs)),
                _ => (DeliveryType.Normal, int.Parse(ball)),
            };
            delivery.Distance = carry;
            match.Progress(ball == "c" ? 3 : -1);
            if (match.EndOfOver)
                match.Over();
        }
    }

    /// <summary>Each side repeats its script until the match has a winner.</summary>
    public static void PlayToEnd(MatchData match, string human, string opponent, float carry = 0)
    {
        do
        {
            string[] script = (match.HumanBatting ? human : opponent).Split(' ');
            // The count restarts with each innings and wraps round the script, so "1 c 2" plays 1,
            // c, 2, 1, c. The script needs at least one ball, or the innings would never end.
            for (int ball = 0; !match.EndOfInnings; ball++)
                Play(match, script[ball % script.Length], carry);
        } while (match.AdvanceInnings() != InningsChange.MatchComplete);
    }

    public static void MakeChoices(MatchData match)
    {
        // The preferred openers are set only if the Try call returns false. The bowler below
        // follows the same pattern.
        if (match.BattingTeam.InitialBattersPending && !match.TrySetInitialBatsman())
            match.BattingTeam.SetPreferredOpeners();
        if (match.BattingTeam.NewBatterPending)
            match.SetNextBatsman();
        if (match.BowlingTeam.NewBowlerPending && !match.TrySetNextBowlerForHuman())
            match.SetNextBowler();
    }
}
