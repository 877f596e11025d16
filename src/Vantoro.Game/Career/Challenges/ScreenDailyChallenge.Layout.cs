/*
 * Lays out the three panels of the daily challenge, home, achievements and moment, stacked in the
 * same place. Build creates them and assigns the fields that start as null, while the labels, the
 * list and the cards exist from construction and are only put in position here. The two large
 * buttons on the home panel call SetPanelState, which leaves one panel active. Nothing here reads
 * the challenge: Rebuild and its helpers write the content into these fields.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenDailyChallenge
{
    private const float BarScale = 1.5f;

    private readonly DailyRewardCard reward = new();
    private readonly Label timerText = Cell(size: 38);
    private readonly Flow achievementsList = Column().Spaced(24);
    private readonly Label curMomentName = Heading(size: 68);
    private readonly Label curMomentDescription = Body();
    private readonly Label curMomentTask = Heading(size: 36).Colored(Lime);
    private readonly MomentSide momentTeamDisplay1 = new();
    private readonly MomentSide momentTeamDisplay2 = new();
    private readonly MomentConditionsBox conditionsBox = new();
    /// <summary>
    /// This and the following fields are null until Build has run, so SetPanelState,
    /// FillAchievements' caller and FillMoment depend on the layout being there first.
    /// </summary>
    private Widget groupMain = null!;
    private Widget groupAchievements = null!;
    private Widget groupMoments = null!;
    private ChallengeButton button_Achievements = null!;
    private ChallengeButton button_Moments = null!;
    private TextButton buttonPlayMoment = null!;

    protected override Widget Build() =>
        Stack(
            groupMain = HomePanel(),
            groupAchievements = AchievementsPanel(),
            groupMoments = MomentsPanel()
        );

    private Flow HomePanel()
    {
        // The click handler calls an instance method, which C# does not allow in a field
        // initialiser, so the button is made while the panel is built.
        button_Achievements = new(
            "ACHIEVEMENTS",
            "Goals for today's matches",
            Illustrations.Challenge,
            () => SetPanelState(PanelState.Achievements)
        );
        button_Moments = new(
            "MOMENTS",
            "Take over a tight finish",
            Illustrations.Moment,
            () => SetPanelState(PanelState.Moments)
        );
        return Page(
            Row(button_Achievements.Grow(), button_Moments.Grow(), reward.Width(460))
                .Spaced(26)
                .Pad(56, 0)
                .Margin(top: 32)
                .Height(680),
            Footer(
                Slab(Glass, Row(Icon(Icons.Clock, 48).Tinted(Lime), timerText))
                    .Pad(40, 0)
                    .Size(640, ControlHeight),
                null
            )
        );
    }

    /// <summary>
    /// The list is empty at this point. FillAchievements replaces its children on each rebuild, and
    /// the scroll view takes the height that the 80 of the text leaves free.
    /// </summary>
    private Flow AchievementsPanel() =>
        Page(
            Body("Complete these and the moment before the challenges reset.", 32).Height(80),
            new ScrollView(achievementsList).Grow()
        );

    /// <summary>
    /// The upper display receives the side that bats first and the lower one the side that bats
    /// second. The play button has no caption until FillMoment picks one from the state of the
    /// moment.
    /// </summary>
    private Flow MomentsPanel() =>
        Page(
            Card(
                    Row(
                            Illustration(Illustrations.Moment, 170),
                            Lines(curMomentName, curMomentDescription).Grow()
                        )
                        .Spaced(32)
                )
                .Pad(32, 16)
                .Height(230),
            Column(momentTeamDisplay1, momentTeamDisplay2).Spaced(12),
            Row(
                    Column(curMomentTask.Height(56), conditionsBox).Grow(),
                    buttonPlayMoment = Primary("", OnButton_PlayMoment).Bottom()
                )
                .Spaced(48)
                .Margin(top: 8)
                .Grow()
        );
}
