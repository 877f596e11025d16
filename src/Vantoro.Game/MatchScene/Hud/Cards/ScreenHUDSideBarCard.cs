namespace Vantoro.Game;

/// <summary>The card that slides in with a portrait: a new bowler, a new batter, or a batter who is out.</summary>
public sealed partial class ScreenHUDSideBarCard : ScreenHUDCard
{
    // Of the portrait's right edge. It has further to go than the card, so it catches the card up.
    private const float kPhotoSideBarHideX = -300;
    private const float kPhotoSideBarShowX = 660;
    private const float SlideSeconds = 0.2f;

    /// <summary>
    /// A batter's card comes while the camera looks at him from the gantry, with the bowler and the non-striker below
    /// him, so it stands this much higher, under the pause button. The bowler's comes before the ball, over the grass
    /// beside his mark.
    /// </summary>
    private const float BatterCardRise = 468;

    private Routine? slide;

    /// <summary>From 0, off the screen, to 1.</summary>
    public float SlidIn { get; private set; }

    public override void Reset() => SetShown(false);

    public Routine ShowNewBatsman()
    {
        SetNewBatsman();
        return ShowSidebar(BatterCardRise);
    }

    public Routine ShowNewBowler()
    {
        SetNewBowler();
        return ShowSidebar(0);
    }

    public Routine ShowBatsmanOut()
    {
        SetBatsmanOut();
        return ShowSidebar(BatterCardRise);
    }

    public Routine CloseBar() => SlideTo(0, () => SetShown(false));

    private void SetNewBatsman()
    {
        int slot = Batting.NewestBatsmansPlayerIndex;
        string title = Batting.Gender == Gender.Female ? "NEW BATTER" : "NEW BATSMAN";
        Introduce(Batting, slot, title, $"{Batting.GetBattingHand(slot)} HAND BAT");
    }

    private void SetNewBowler()
    {
        int slot = Bowling.BowlerPlayerIndex;
        string kind = Bowling.GetDatabasePlayer(slot).BowlingType == BowlingType.Spin ? "SPIN" : "PACE";
        Introduce(Bowling, slot, "BOWLER", $"{Bowling.GetBowlingHand(slot)} HAND {kind}");
    }

    private void SetBatsmanOut()
    {
        int slot = Batting.LastWicketPlayerIndex;
        (int catcher, int bowler) = (Batting.LastWicketCaughtBy, Batting.LastWicketBowledBy);
        BatterFigures made = BatterFigures.Of(Match, slot);

        // The batter's own record keeps no word of how a super over ended.
        bool legBefore = Faced is [.., { Type: DeliveryType.LBW }];
        string how =
            legBefore ? "lbw. "
            : catcher == bowler ? "c&b. "
            : "b. ";

        batsmanName.ShowShortName(Batting, slot);
        score.Text = made.Runs == 0 ? "¶" : $"{made.Runs}";
        score.Color = made.IsGoldenDuck ? ScreenHUD.GoldenDuckColor : Color.White;
        (ballsFaced.Text, fours.Text, sixes.Text) = ($"({made.Balls})", $"{made.Fours}", $"{made.Sixes}");
        caught.Active = catcher >= 0 && catcher != bowler;
        if (caught.Active)
            caught.ShowShortName(Bowling, catcher, "c. ");
        else
            caught.Text = "";
        bowled.ShowShortName(Bowling, bowler, how);
        SetContent(outContent, Batting, slot);
    }

    private void Introduce(TeamData side, int slot, string title, string type)
    {
        string[] names = side.GetPlayerFirstAndLastName(slot);
        (firstName.Text, lastName.Text) = (names[0].ToUpperInvariant(), names[1].ToUpperInvariant());
        (inLabel.Text, typeLabel.Text) = (title, type.ToUpperInvariant());
        SetContent(inContent, side, slot);
    }

    private void SetContent(Widget content, TeamData side, int slot)
    {
        inContent.SetShown(content == inContent);
        outContent.SetShown(content == outContent);
        LoadPlayerImage(side, side.Players[slot]);
    }

    private Routine ShowSidebar(float rise)
    {
        Offset = new Vector2(0, -rise);
        SetShown(true);
        SlidIn = 0;
        return SlideTo(1);
    }

    private void LoadPlayerImage(TeamData team, PlayerData player)
    {
        photo.Picture = Theme.HeadshotOf(team.TeamIndex, team.GetDatabasePlayer(player.PlayerIndex));
        clubSlab.Fill = Theme.ClubFill(team.TeamIndex);
        clubRule.Color = Theme.ColourOf(team);
    }

    private Routine SlideTo(float target, Action? finished = null)
    {
        slide?.Stop();
        return slide = Ease(Pose, SlidIn, target, SlideSeconds, finished);
    }

    private void Pose(float amount)
    {
        SlidIn = amount;
        bar.Offset = new Vector2((amount - 1) * BarWidth, 0);
        photo.Offset = new Vector2(float.Lerp(kPhotoSideBarHideX, kPhotoSideBarShowX, amount), 0);
    }
}
