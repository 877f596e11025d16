/*
 * Runs the wizard as a small state machine over the step field. Enter prepares a step and fades it
 * in, a click handler stores the choice, and Leave blocks input, plays an animation and enters the
 * next step. Going back uses the same path with step - 1, after fading what the earlier choice put
 * on the panels. The last step turns the stored choices into a match, puts it in the profile and
 * loads the match scene.
 */
namespace Vantoro.Game;

/// <summary>Sets up a quick match on one screen, a step at a time: league, both clubs, innings and overs.</summary>
public sealed partial class ScreenQuickPlay : FrontEndScreen
{
    /// <summary>
    /// The side numbers index teamInfo and selectedTeams, and also the match's teams, because
    /// StartMatch_Click passes the player's club first.
    /// </summary>
    private const int PlayerSide = 0;
    private const int AISide = 1;

    private readonly int[] selectedTeams = new int[2];
    private int selectedOvers;
    private bool playerSelectedBat;
    private bool playerSelectedVNX;
    private Step step;

    /// <summary>True only while a step is fully shown and waiting for its choice.</summary>
    private bool allowBack;

    public event Action? SelectExit;

    /// <summary>
    /// The order is the order of play: handlers move with step + 1 and step - 1, so a new member
    /// must stand where it is to appear.
    /// </summary>
    private enum Step
    {
        League,
        PlayerTeam,
        AITeam,
        BatBowl,
        Overs,
        StartMatch,
    }

    private Gender League => playerSelectedVNX ? Gender.Male : Gender.Female;

    /// <summary>
    /// Both club steps share one group and differ only in title and in which pages Enter leaves
    /// active.
    /// </summary>
    private (Widget Group, string Title) Current =>
        step switch
        {
            Step.League => (leagueGroup, "LEAGUE"),
            Step.PlayerTeam => (teamGroup, "PLAYER TEAM"),
            Step.AITeam => (teamGroup, "AI TEAM"),
            Step.BatBowl => (batBowlGroup, "BAT OR BOWL FIRST"),
            Step.Overs => (oversGroup, "OVERS"),
            _ => (startGroup, ""),
        };

    public override void Enable()
    {
        base.Enable();
        // The reset has to come before Enter, because it stops every routine on the root and would
        // kill the fade that Enter starts.
        ResetScreen();
        Enter(Step.League);
    }

    public override void Disable()
    {
        base.Disable();
        ResetScreen();
    }

    public override void ScreenUpdate()
    {
        if (Input.BackPressed)
            BackButton_OnClick();
    }

    protected override void Load()
    {
        horizontalScrollTeams.OnHighlightPage += page =>
            (description.Text, description.Color) = (
                PlayerDatabase.TeamNamesAllCaps[page.PageIndex],
                Theme.ClubTextColor(page.PageIndex)
            );
        foreach (PageTeamLogo page in teamPages)
            page.ClickEvent += _ => PageTeamLogo_Click(page);
        foreach (PageOvers page in oversPages)
            page.ClickEvent += _ => PageOvers_Click(page);
    }

    private void Enter(Step next)
    {
        step = next;
        if (step is Step.PlayerTeam or Step.AITeam)
        {
            // The AI cannot be given the player's club. If the player took club 3, page 3 is
            // inactive in the AI's step and returns when the player's step is entered again.
            foreach ((int team, PageTeamLogo page) in teamPages.Index())
                page.Active = step == Step.PlayerTeam || team != selectedTeams[PlayerSide];
            horizontalScrollTeams.ResetPagePositions();
        }
        else if (step == Step.Overs)
            horizontalScrollOvers.ResetPagePositions();
        Root.StartRoutine(FadeStepIn());
    }

    /// <summary>Takes no more input until the animation has run and that step is on show.</summary>
    private void Leave(IEnumerator<Wait> animation, Step next)
    {
        // Current still means the step being left, so this must run before Enter changes the
        // field.
        allowBack = Current.Group.Interactable = Current.Group.BlocksInput = false;
        // Entering the next step is part of the same root routine, so a reset during the animation
        // also cancels the move.
        Root.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(animation);
            Enter(next);
        }
    }

    private void SelectLeague(bool vnx)
    {
        playerSelectedVNX = vnx;
        // League is worked out from the flag set just above, so the order matters. The picture is
        // seen only in the last step.
        leagueLogo.Picture = Theme.LeagueLogo(League);
        Leave(FadeStepOut(), Step.PlayerTeam);
    }

    private void PageTeamLogo_Click(PageTeamLogo page)
    {
        // One handler serves both club steps. From PlayerTeam it fills side 0 and goes on to
        // AITeam, and from AITeam it fills side 1 and goes on to BatBowl.
        int side = step == Step.PlayerTeam ? PlayerSide : AISide;
        selectedTeams[side] = page.PageIndex;
        Leave(CarryTeam(page, teamInfo[side]), step + 1);
    }

    private void SelectBatBowl(bool batFirst)
    {
        playerSelectedBat = batFirst;
        Leave(CarryBadges(), Step.Overs);
    }

    private void PageOvers_Click(PageOvers page)
    {
        // The page's index is a position in PlayerDatabase.Overs and not itself a number of overs.
        selectedOvers = PlayerDatabase.Overs[page.PageIndex];
        Leave(CarryOvers(page), Step.StartMatch);
    }

    private void StartMatch_Click()
    {
        MatchData match = SceneStructure.MakeMatch(
            League,
            selectedTeams[PlayerSide],
            selectedTeams[AISide],
            selectedOvers,
            Difficulty.Normal
        );
        // PlayerSide can serve as a team index here because MakeMatch puts its first club in
        // Teams[0].
        match.TeamBattingFirstIndex = match.BattingTeamIndex = playerSelectedBat ? PlayerSide : AISide;
        match.InProgress = true;
        (Profile.CurrentMatchType, Profile.MatchData) = (MatchType.Quickplay, match);
        // Back and home both test this flag, so neither can leave the screen once loading has been
        // asked for.
        allowBack = false;
        SceneManager.Instance.LoadScene(SceneManager.Match, loadScreenType: LoadingScreen.Type.BuyTickets);
    }

    private void BackButton_OnClick()
    {
        if (step == Step.League)
            ExitButton_OnClick();
        else if (allowBack)
        {
            // The panels hold the result of the step being returned to. Going back from AITeam
            // fades the player's crest and name, while going back from PlayerTeam finds nothing to
            // fade.
            foreach (Widget shown in ShownFor(step - 1))
                Root.StartRoutine(Fade(shown, to: 0));
            Leave(FadeStepOut(), step - 1);
        }
    }

    private void ExitButton_OnClick()
    {
        if (allowBack)
            SelectExit?.Invoke();
    }

    /// <summary>What a step's choice has put on the panels.</summary>
    private Widget[] ShownFor(Step chosen) =>
        chosen switch
        {
            Step.PlayerTeam => [teamInfo[PlayerSide].Logo, teamInfo[PlayerSide].ClubName],
            Step.AITeam => [teamInfo[AISide].Logo, teamInfo[AISide].ClubName],
            Step.BatBowl =>
            [
                teamInfo[PlayerSide].BadgeFor(playerSelectedBat),
                teamInfo[AISide].BadgeFor(!playerSelectedBat),
            ],
            Step.Overs => [overs],
            _ => [],
        };

    private void ResetScreen()
    {
        // Running tweens go first, or they would overwrite the alphas and offsets set below. The
        // stored choices are kept, since each step replaces its own before a later one reads it.
        Root.StopAllRoutines();
        allowBack = false;
        foreach (Widget group in new[] { leagueGroup, teamGroup, batBowlGroup, oversGroup, startGroup })
            DisableGroup(group);
        foreach (TeamInfo panel in teamInfo)
            panel.Clear();
        bar.Title.Alpha = overs.Alpha = 0;
        PutBack();
    }
}
