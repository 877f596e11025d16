/*
 * Shows a MatchOptions object and writes each choice straight back to it. The caller hands the
 * object in through the two-argument Enable, which fills the rows from it. Each Choose method
 * stores the value first and then raises the event that belongs to it, so a handler that reads the
 * options finds the new value. The lineup button passes on the same object.
 */
namespace Vantoro.Game;

/// <summary>The last stop before a match. It edits the profile's options in place and leaves the saving to others.</summary>
public sealed partial class ScreenMatchOptions : FrontEndScreen
{
    public const string Title = "MATCH OPTIONS";

    public static readonly int[] OversOffered = [2, 5, 10, 15, 20];

    private MatchOptions matchOptions = new();

    public event Action? SelectedOvers2;
    public event Action? SelectedOvers5;
    public event Action? SelectedOvers10;
    public event Action? SelectedOvers15;
    public event Action? SelectedOvers20;
    public event Action? SelectedDifficultyEasy;
    public event Action? SelectedDifficultyMedium;
    public event Action? SelectedDifficultyHard;
    public event Action? SelectedGenderMale;
    public event Action? SelectedGenderFemale;
    public event Action? SelectedBatFirst;
    public event Action? SelectedBowlFirst;
    public event Action<MatchOptions>? GoToLineup;
    public event Action? PlayMatch;

    /// <param name="isLeagueFixture">A season's game, whose league is not open to choice.</param>
    public void Enable(MatchOptions matchOptions, bool isLeagueFixture)
    {
        // Stored before the rows are filled, since RefreshOvers reads the field and not the
        // parameter.
        this.matchOptions = matchOptions;
        Enable();
        league.Active = !isLeagueFixture;
        versus.Show(matchOptions.HomeTeamIndex, matchOptions.AwayTeamIndex);
        RefreshOvers();
        difficulty.Value = matchOptions.Difficulty;
        league.Value = matchOptions.Gender;
        innings.Value = matchOptions.BatFirst;
    }

    public override void Enable()
    {
        base.Enable();
        DressNavBar(Title, back: true, home: true);
    }

    /// <summary>
    /// The value is set before the labels are written, because they depend on which button is
    /// selected. With 5 chosen the row reads 2, 5 OVERS, 10, 15, 20. Zip pairs by position, so the
    /// buttons must keep the order of OversOffered.
    /// </summary>
    private void RefreshOvers()
    {
        overs.Value = matchOptions.MaxOvers;
        foreach ((int count, TextButton button) in OversOffered.Zip(overs.Buttons))
            button.Text = button.Selected ? $"{count} OVERS" : $"{count}";
    }

    private void ChooseOvers(int count)
    {
        matchOptions.MaxOvers = count;
        RefreshOvers();
        // Must match OversOffered entry by entry: 10 is at index 2 and raises SelectedOvers10. A
        // count that is not offered gives index -1 and throws. The array is built on each call
        // because a stored copy would miss later subscribers.
        Action?[] events =
        [
            SelectedOvers2,
            SelectedOvers5,
            SelectedOvers10,
            SelectedOvers15,
            SelectedOvers20,
        ];
        events[Array.IndexOf(OversOffered, count)]?.Invoke();
    }

    private void ChooseDifficulty(Difficulty level)
    {
        matchOptions.Difficulty = level;
        // Indexed by the numeric value of Difficulty, so the order here has to follow the enum's
        // values and not the order of the buttons.
        Action?[] events = [SelectedDifficultyEasy, SelectedDifficultyMedium, SelectedDifficultyHard];
        events[(int)level]?.Invoke();
    }

    private void ChooseLeague(Gender gender)
    {
        matchOptions.Gender = gender;
        (gender == Gender.Male ? SelectedGenderMale : SelectedGenderFemale)?.Invoke();
    }

    private void ChooseInnings(bool batFirst)
    {
        matchOptions.BatFirst = batFirst;
        (batFirst ? SelectedBatFirst : SelectedBowlFirst)?.Invoke();
    }

    private void ButtonEditLineup_OnClick() => GoToLineup?.Invoke(matchOptions);

    private void ButtonPlayMatch_OnClick()
    {
        SceneStructure.PlayStartSound();
        PlayMatch?.Invoke();
    }
}
