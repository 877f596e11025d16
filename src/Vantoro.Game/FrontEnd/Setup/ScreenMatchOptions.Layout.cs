/*
 * Lays out the match options: the two clubs, four rows of choices and the buttons for the lineup
 * and the match. Build keeps the banner and the rows in fields, which Enable and RefreshOvers in
 * the class's other part use to show the current options. Each row calls its Choose method when
 * the player picks a value.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenMatchOptions
{
    /// <summary>
    /// These are null until Build has run, so nothing may touch them before then.
    /// </summary>
    private VersusBanner versus = null!;
    private Choice<int> overs = null!;
    private Choice<Difficulty> difficulty = null!;
    private Choice<Gender> league = null!;
    private Choice<bool> innings = null!;

    protected override Widget Build() =>
        Page(
            versus = new VersusBanner().Margin(top: 10, bottom: 20),
            // Without the league row the others gather in the middle, leaving no band above the buttons.
            PageBody(
                overs = OptionRow("OVERS", OversOffered, ChooseOvers),
                difficulty = OptionRow(
                    "DIFFICULTY",
                    [Difficulty.Normal, Difficulty.Pro, Difficulty.Legend],
                    ChooseDifficulty
                ),
                league = OptionRow("LEAGUE", [Gender.Male, Gender.Female], ChooseLeague, LeagueName),
                innings = OptionRow(
                    "INNINGS",
                    [true, false],
                    ChooseInnings,
                    bat => bat ? "BAT FIRST" : "BOWL FIRST"
                )
            ),
            Footer(
                Secondary("LINEUP", ButtonEditLineup_OnClick, Icons.Players),
                Primary("PLAY MATCH", ButtonPlayMatch_OnClick)
            )
        );
}
