namespace Vantoro.Game;

/// <summary>The last stop before a match. It edits the profile's options in place and leaves the saving to others.</summary>
public sealed partial class ScreenMatchOptions : FrontEndScreen
{
    public const string Title = "MATCH OPTIONS";

    public static readonly int[] OversOffered = [2, 5, 10, 15, 20];

    private MatchOptions matchOptions = new();

    public event Action<int>? SelectedOvers;
    public event Action<Difficulty>? SelectedDifficulty;
    public event Action<Gender>? SelectedGender;
    public event Action<bool>? SelectedBatFirst;
    public event Action<MatchOptions>? GoToLineup;
    public event Action? PlayMatch;

    /// <param name="isLeagueFixture">A season's game, whose league is not open to choice.</param>
    public void Enable(MatchOptions matchOptions, bool isLeagueFixture)
    {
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
        SelectedOvers?.Invoke(count);
    }

    private void ChooseDifficulty(Difficulty level)
    {
        matchOptions.Difficulty = level;
        SelectedDifficulty?.Invoke(level);
    }

    private void ChooseLeague(Gender gender)
    {
        matchOptions.Gender = gender;
        SelectedGender?.Invoke(gender);
    }

    private void ChooseInnings(bool batFirst)
    {
        matchOptions.BatFirst = batFirst;
        SelectedBatFirst?.Invoke(batFirst);
    }

    private void ButtonEditLineup_OnClick() => GoToLineup?.Invoke(matchOptions);

    private void ButtonPlayMatch_OnClick()
    {
        SceneStructure.PlayStartSound();
        PlayMatch?.Invoke();
    }
}
