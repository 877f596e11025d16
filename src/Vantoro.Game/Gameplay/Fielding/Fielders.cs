/*
 * Builds the fielding side, chooses its field and puts everyone in place before a delivery, then
 * passes the match's calls on to the players. Load must run first, since it makes the fielders and
 * the catch planner that the interception methods use. PreDeliveryReset settles a field index in
 * fieldChoice, SetFieldWithIndex turns it into places and roles, and CustomiseAppearance dresses
 * the players to match. The lineup slot is the shared key: the keeper and bowler indices of the
 * bowling team point straight into the fielders array.
 */
namespace Vantoro.Game;

/// <summary>The side in the field. Its node turns with the bowling end.</summary>
public sealed partial class Fielders(SceneGameplay scene) : Component
{
    public const int MaxFielders = TeamData.PlayerCount;

    private readonly FieldChoice fieldChoice = new();

    /// <summary>In the order of the side's lineup, the keeper and the bowler among them.</summary>
    public Fielder[] fielders { get; private set; } = [];

    public Fielder KeeperFielder { get; private set; } = null!;
    public Fielder BowlerFielder { get; private set; } = null!;
    public Ball Ball => scene.Ball;

    private MatchData Match => scene.MatchData;

    public void Load()
    {
        // The array has to be filled before the lookups below, and the catch measurement poses its
        // first fielder.
        fielders = [.. Enumerable.Range(0, MaxFielders).Select(CreateFielder)];
        KeeperFielder = fielders[Match.BowlingTeam.PlayerIndexKeeper];
        BowlerFielder = GetCurrentBowler();
        CalculateCatchHeights();
    }

    public void InitialiseInnings(bool ai)
    {
        // Only the index is chosen here; nobody moves until SetFieldWithIndex runs.
        SetFieldIndexBest();
        foreach (Fielder fielder in fielders)
            fielder.InitialiseInnings(ai);
    }

    public void PreDeliveryReset(bool isHumanBowling)
    {
        if (isHumanBowling && !ProfileManager.Instance.Profile.AutoSelectFieldEnabled)
        {
            fieldChoice.Keep(Match.PowerPlay);
            SetFieldWithIndex(fieldChoice.FieldSettingIndex);
        }
        else
            SetField();
        // Clothing comes after placing, because it reads the Keeper and Bowler flags that placing
        // has just set.
        CustomiseAppearance();
    }

    public void SetField()
    {
        SetFieldIndexBest();
        SetFieldWithIndex(fieldChoice.FieldSettingIndex);
    }

    public void CycleFielders()
    {
        // Placing runs for the whole side again, so the bowler also goes back to his mark with the
        // ball.
        fieldChoice.Cycle(Match.PowerPlay);
        SetFieldWithIndex(fieldChoice.FieldSettingIndex);
    }

    public int GetFieldSettingIndex() => fieldChoice.FieldSettingIndex;

    public string GetFieldName() => fieldChoice.Setting.Name;

    /// <summary>
    /// Looks the bowler up afresh on each call, while BowlerFielder changes only in Load and
    /// SetFieldWithIndex.
    /// </summary>
    public Fielder GetCurrentBowler() => fielders[Match.BowlingTeam.PlayerIndexBowler];

    public void StartBowling() => GetCurrentBowler().StartBowling();

    public void StopBowling() => GetCurrentBowler().StopBowling();

    public void RecordFatigue(Func<PlayerDatabase.Team.Player, float> howToCalculate)
    {
        foreach (Fielder fielder in fielders)
            fielder.GetBowlingFatigue = howToCalculate;
    }

    public void CustomiseAppearance()
    {
        for (int slot = 0; slot < fielders.Length; slot++)
            fielders[slot].CustomiseAppearance(slot);
    }

    public void CelebrateWicket(Fielder? fielderResponsible)
    {
        // With null nobody is left out, and the whole side celebrates.
        foreach (Fielder fielder in fielders.Where(fielder => fielder != fielderResponsible))
            fielder.Celebrate();
    }

    /// <summary>The field, keeper and all, turns to a batter's fifty or to its own bowler's turn of form.</summary>
    public void Salute(Node player, bool clap)
    {
        foreach (Fielder fielder in fielders)
        {
            if (!fielder.Bowler)
                fielder.Salute(player.WorldPosition, clap);
        }
    }

    /// <summary>The field crouches as the bowler leaps.</summary>
    public void GetSet()
    {
        foreach (Fielder fielder in fielders)
        {
            if (!fielder.Keeper && !fielder.Bowler)
                fielder.GetSet();
        }
    }

    /// <summary>
    /// Unlike StartFielding, this leaves each fielder's hasBall as it was.
    /// </summary>
    public void Field() => Array.ForEach(fielders, fielder => fielder.Field());

    public void CustomUpdate() => Array.ForEach(fielders, fielder => fielder.CustomUpdate());

    private Fielder CreateFielder(int index)
    {
        var node = new Node($"Fielder{index}", Node);
        return node.Add(new Fielder(scene, Player.Create(node, FielderAnimations.Graph)));
    }

    private void SetFieldIndexBest() => fieldChoice.ChooseBest(Match);

    private void SetFieldWithIndex(int index)
    {
        // Places are multiplied by this, so with an OffSide of -1 a place at x = 12 moves to x =
        // -12 while height and depth stay.
        var mirror = new Vector3(scene.Batters.Striker.OffSide, 1, 1);
        KeeperFielder = fielders[Match.BowlingTeam.PlayerIndexKeeper];
        BowlerFielder = GetCurrentBowler();

        IReadOnlyList<Vector3> fieldingPositions = fieldChoice.Fields[index].FieldPositions;
        bool spin =
            Match.BowlingTeam.GetDatabasePlayer(Match.BowlingTeam.PlayerIndexBowler).BowlingType
            == BowlingType.Spin;
        // Advances only for those who are neither keeper nor bowler, so the list must hold a place
        // for each of them, in lineup order.
        int place = 0;
        foreach (Fielder fielder in fielders)
        {
            fielder.Bowler = fielder == BowlerFielder;
            if (fielder.Bowler)
            {
                fielder.SetFieldingPosition(FieldBook.Bowler, keeper: false);
                fielder.AttachBallToHand();
                fielder.WaitOnMark();
                // StartFielding would clear hasBall and enter the fielding state, so the bowler
                // must not reach it.
                continue;
            }

            bool keeper = fielder == KeeperFielder;
            Vector3 position = keeper
                ? FieldBook.Keeper(spin)
                : FieldBook.PlaceFor(fieldingPositions[place++], Match.Gender);
            fielder.SetFieldingPosition(position * mirror, keeper);
            // Must follow the placing, since the fielding state turns the body by its world
            // position.
            fielder.StartFielding();
        }
    }
}
