/*
 * Sets up seasons at chosen points and checks the tournament screens that show or delete them.
 */
namespace Vantoro.Game.Tests;

public sealed class SeasonScreenTests : IDisposable
{
    private const int Club = 1;

    private readonly HeadlessGame game = new(new HeadlessOptions { FirstScene = null });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The number of wins moves the season on to a different fixture, so the club's side of the
    /// score can change.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AScoreStandsWithItsOwnClubHomeOrAway(int wins)
    {
        SeasonShots.PlaySeason(game.Profile, Club, Gender.Male, wins, savedBalls: 3);
        ScreenTournamentHome hub = game.Open<ScreenTournamentHome>();

        Assert.Contains("BLAZE 0/5", hub.Root.Caption);
        Assert.True(game.Shows("CONTINUE MATCH"));
    }

    [Theory]
    [InlineData("NO", true)]
    [InlineData("YES", false)]
    public void TheResumeScreenShowsAFinalsPairingAndDeletesOnlyOnYes(string answer, bool kept)
    {
        // Ten league wins and one more put the club between finals.
        SeasonShots.PlaySeason(game.Profile, Club, Gender.Male, wins: 11);
        game.Open<ScreenTournamentProfile>();
        Assert.True(game.Shows("BLAZE"));

        game.Click("NEW TOURNAMENT");
        game.Click(answer);

        // The season survives NO and is deleted on YES.
        Assert.Equal(kept, game.Profile.TournamentData.InProgress);
        Assert.Empty(game.Log.Errors);
    }
}
