/*
 * Plays a whole season by decree, one letter per game, then walks through the real screens to the
 * champions. The headline and the colour of the cup must name the same team, whether or not it is
 * the player's club. ReachChampions does the shared work and leaves the game on the final screen.
 */
namespace Vantoro.Game.Tests;

public sealed class ChampionsTests : MatchScreenTest
{
    private const int Club = 1;

    /// <summary>
    /// W and L are the club's results in order, and the space only sets the finals apart: ten
    /// league games and then two finals in the first case.
    /// </summary>
    [Theory]
    [InlineData(Gender.Male, "WWWWWWWWWW WW", true)]
    [InlineData(Gender.Male, "WWWWWWWWWW WL", false)]
    [InlineData(Gender.Female, "WWWWWWWWWWWWWW L", false)]
    [InlineData(Gender.Male, "LLLLLLLLLL", false)]
    public void TheClubsLastGameLeadsToTheChampionsWhoeverTheyAre(Gender league, string results, bool areOurs)
    {
        ReachChampions(league, results);

        // Finds the team whose headline is on show, and fails if there is none or more than one.
        int champions = Assert.Single(
            Enumerable.Range(0, MatchData.MaxTeams),
            team =>
                Game.Shows(
                    $"{PlayerDatabase.TeamNamesAllCaps[team]}\nARE THE {Theme.LeagueName(league)} CHAMPIONS"
                )
        );
        Assert.Equal(areOurs, champions == Club);
        Assert.Contains(
            Game.World.All<MeshRenderer>(),
            part =>
                part.Mesh == ChampionshipCup.Enamel
                && part.Material.Color == PlayerDatabase.TeamColors[champions]
        );

        Game.Click("CONTINUE");
        Game.WaitFor<ScreenTitle>();
        Game.Restart(killed: true);
        Assert.Equal((false, 1), (Game.Profile.TournamentData.InProgress, Game.Profile.tournamentsComplete));
    }

    [Fact]
    public void AFailedShareBringsTheButtonsAndTheFlashingBack()
    {
        ReachChampions(Gender.Male, "WWWWWWWWWW WW");
        Material glow = Game
            .World.All<MeshRenderer>()
            .First(part => part.Mesh == ChampionshipCup.Glints)
            .Material;
        // Each frame is recorded because the hidden state is brief: some frame must have the
        // flashing at -1 and no buttons, and the last must have both restored.
        List<(float FlashRate, int Buttons)> frames = [];
        Game.Stepped += () =>
            frames.Add((glow.GetFloat(MaterialProperty.FlashRate), Game.World.Ui.Pressables().Count));

        Game.Click("SHARE");
        Game.Run(1);

        Assert.Contains((-1, 0), frames);
        Assert.Equal((2.5f, 2), frames[^1]);
    }

    private void ReachChampions(Gender league, string results)
    {
        SeasonShots.PlaySeason(Game.Profile, Club, league, wins: 0);
        // The last game is held back, since each earlier one must leave the tournament without a
        // result.
        foreach (char result in results[..^1].Where(char.IsLetter))
        {
            MadeUpPlay.DecideSeasonGame(Game.Profile, win: result == 'W');
            Assert.Null(Game.Profile.TryGetTournamentResult());
        }
        MadeUpPlay.DecideSeasonGame(Game.Profile, win: results[^1] == 'W');
        Game.OpenMatch();
        Click("CONTINUE", "CONTINUE");
        Game.WaitFor<ScreenTournamentComplete>();
        Game.Run(1);
    }
}
