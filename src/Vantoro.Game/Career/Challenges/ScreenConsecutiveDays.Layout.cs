/*
 * Builds the two panels of the streak popup, the count and its rules, on top of each other in one
 * fixed area so that one can fade into the other. Build keeps both in fields, and the corner
 * button on either leads to the same handler, which swaps them. RewardPictures is a separate step:
 * it makes the overlays that are laid over the row of prizes.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenConsecutiveDays
{
    private const float PrizeSize = 200;

    private readonly Label mainPanelMessage = Body("Today is counted. Come back tomorrow to keep it going.")
        .AlignRight();
    /// <summary>
    /// Both groups are null until Build has run.
    /// </summary>
    private Widget groupMain = null!;
    private Widget groupInfo = null!;

    public ConsecutiveDays_DisplayGroup currentSprint { get; } = new(StreakMarks.Days, 124, Lime);
    public ConsecutiveDays_DisplayGroup completedSprints { get; } = new(StreakMarks.Prizes, PrizeSize, Gold);

    private static Flow Masthead(string title, Widget button) =>
        Row(Icon(Icons.Flame, 72).Tinted(Lime), Heading(title, 72).Grow(), button);

    private static Flow Rule(Picture icon, string text) =>
        Row(Icon(icon, 64).Tinted(Lime), Body(text, 34).Grow()).Spaced(32).Grow();

    private Widget Build() => Stack(groupMain = MainPanel(), groupInfo = InfoPanel()).Size(1160, 660);

    private Flow MainPanel() =>
        Column(
            Masthead("DAILY STREAK", IconButton(Icons.Info, "Info", BUTTON_Info)),
            Row(Overline("DAYS IN A ROW", 28), mainPanelMessage.Grow()).Margin(top: 12),
            currentSprint,
            Overline("A REWARD FOR EVERY SIX", 28).Margin(top: 28),
            completedSprints.Margin(24, 0)
        );

    private Flow InfoPanel() =>
        Column(
            Masthead("HOW IT WORKS", IconButton(Icons.Close, "Close info", BUTTON_Info)),
            Rule(Icons.Calendar, "Open Vantoro once a day to add that day to your streak."),
            Rule(
                Icons.Gift,
                "Six days in a row unlock the next piece of kit. You will find it under CUSTOMISE."
            ),
            Rule(
                Icons.Restart,
                "Miss a day and the count starts again. The kit that you have earned stays yours."
            )
        );

    /// <summary>
    /// Gives one entry for each place on the ladder, in order. A reward without a cosmetic gives
    /// null rather than being dropped, so an index still matches its place.
    /// </summary>
    private Widget?[] RewardPictures()
    {
        // One component serves all the pictures, so their cameras stop and their stages are
        // destroyed together with this widget.
        RewardStages stages = Add(new RewardStages());
        return [.. Rewards.Select((_, place) => RewardStages.PrizeAt(Rewards, place)).Select(Picture)];

        // With a prize size of 200, the preview is 156 across and the name gets a cell of 248 by
        // 40, set at 206 to clear the prize.
        Widget? Picture(CosmeticDef? prize) =>
            prize is null
                ? null
                : Stack(
                    stages.Preview(prize).Size(PrizeSize - 44),
                    Cell(prize.name, 28).AlignCenter().Size(PrizeSize + 48, 40).Top(PrizeSize + 6)
                );
    }
}
