/*
 * Tests that a profile survives being saved and loaded, and that damaged content or a failing disk
 * costs as little of it as possible. FillProfile builds a well-used career, Store or a direct
 * write puts changed content in its place, and Restart makes the model load it. UseFile switches
 * Storage to a file in a temporary folder. Content that cannot be read is set aside and a new
 * career begins, while an unusable number in readable JSON resets just the part that holds it.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace Vantoro.Model.Tests;

public sealed class SaveTests : ModelTest
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vantoro-");

    public override void Dispose()
    {
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void AWellUsedProfileComesBackTheSameWithoutItsSessionState()
    {
        UseFile();
        FillProfile();
        Profile.CurrentMatchType = MatchType.Quickplay;
        string before = JsonExtensions.SerializeObject(Profile);
        // Three days pass so that a load which reset the challenge or the streak by itself would
        // show as a difference.
        Clock.Advance(TimeSpan.FromDays(3));

        SaveAndRestart();

        // The match type was Quickplay when the first JSON was taken, yet the reloaded profile
        // gives the same text, so the type is not saved. That is why GetCurrentMatchData is null
        // although MatchData itself came back.
        Assert.Equal(before, JsonExtensions.SerializeObject(Profile));
        Assert.Null(Profile.GetCurrentMatchData());
        Assert.False(Profile.sessionCookies.HasCookie(CookiesKeys.matchesCompleted));
        Assert.Equal(
            ["Profile0.save", "Profile0.save.crc"],
            folder.GetFiles().Select(file => file.Name).Order()
        );
        FileInfo file = folder.GetFiles("*.save").Single();
        Assert.DoesNotContain("Zoë", File.ReadAllText(file.FullName));
        // Written a piece at a time, it is still byte for byte the scrambled text in UTF-8, as saves have always been.
        Assert.Equal(
            Encoding.UTF8.GetBytes(Crypt.SimpleXOREncryptionDecryption(before, ProfileManager.EncryptionKey)),
            File.ReadAllBytes(file.FullName)
        );
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, file.UnixFileMode);
        AssertNothingLogged();
    }

    [Fact]
    public void ADamagedFileNeverStopsTheGameAndIsNeverLost()
    {
        string path = UseFile();
        FillProfile();
        Model.Profiles.Save();
        byte[] good = File.ReadAllBytes(path);
        // The near misses matter most: one file lacks just its last byte, and the doubled one
        // starts with a whole save and must still be refused for what follows it.
        byte[][] damaged =
        [
            [],
            good[..1],
            good[..(good.Length / 2)],
            good[..^1],
            [.. good, .. good],
            new byte[500],
            [.. good.Select(part => (byte)(part ^ 0xA0))],
        ];

        foreach (byte[] bytes in damaged)
        {
            File.WriteAllBytes(path, bytes);
            Restart();
            Assert.True(Model.Profiles.SaveWasUnreadable);
            Assert.Equal(0, Profile.Stats.MatchesPlayed);
            // Saving must work straight away, since the damaged file has been moved off its path.
            // That also means the next round finds no previous copy to fall back to.
            Assert.True(Model.Profiles.Save());
        }

        // The set-aside files sort by name in the order they were made, and each holds its damaged
        // bytes unchanged.
        Assert.Equal(
            damaged,
            folder
                .GetFiles("*unreadable*")
                .OrderBy(file => file.Name)
                .Select(file => File.ReadAllBytes(file.FullName))
        );
    }

    [Fact]
    public void ASaveCutOffAnywhereIsNeverTakenForAWholeOne()
    {
        Model.Profiles.Save();
        string good = Storage.Read()[0].Text!;

        for (int length = 1; length < good.Length; length += 401)
        {
            Storage = new MemorySaveStorage();
            Storage.Write(good[..length]);
            Restart();
            Assert.True(Model.Profiles.SaveWasUnreadable, $"{length} characters passed for a whole save.");
        }
    }

    [Fact]
    public void AStrayCharacterAnywhereEitherLoadsOrIsSetAside()
    {
        FillProfile();
        Model.Profiles.Save();
        string good = Storage.Read()[0].Text!;

        for (int draw = 0; draw < 80; draw++)
        {
            char[] letters = good.ToCharArray();
            // One character becomes a random ASCII one, possibly the same as before. Damage inside
            // a string or number can still give valid JSON, so both outcomes are allowed, but a
            // refused save must be kept exactly as it was.
            letters[Chance.Match.Range(0, letters.Length)] = (char)Chance.Match.Range(0, 128);
            var memory = new MemorySaveStorage();
            memory.Write(new string(letters));
            Storage = memory;
            Restart();

            Assert.Equal(Model.Profiles.SaveWasUnreadable ? [new string(letters)] : [], memory.SetAsideSaves);
        }
    }

    [Fact]
    public void AnyOneMemberStoredAsNullFallsBackAndLeavesAProfileThatPlays()
    {
        FillProfile();
        JObject whole = JObject.Parse(JsonExtensions.SerializeObject(Profile));

        // One member of each kind is enough. A grid without one of its rows is malformed, and is set aside.
        IEnumerable<string> paths = whole
            .Descendants()
            .OfType<JContainer>()
            .Where(token => token is not (JProperty or JArray { Parent: JArray }))
            .Select(token => token.Path)
            .DistinctBy(path => string.Concat(path.Where(letter => !char.IsDigit(letter))));
        // Paths that differ only in their digits count as one kind, so Teams[0] is tried and
        // Teams[1] skipped.
        foreach (string path in paths)
        {
            JToken copy = whole.DeepClone();
            copy.SelectToken(path)!.Replace(JValue.CreateNull());
            Store(copy.ToString());

            // Club 3 comes from FillProfile and is a plain number, so it is not among the nulled
            // members. Losing it means the whole profile was thrown away.
            Assert.True(Profile.FavouriteTeamIndex == 3, $"A null {path} lost the profile.");
            Profile.CheckDailyChallengeReset();
            Profile.CurrentMatchType = MatchType.Quickplay;
            // If the null cost the saved match, a new one is started; otherwise the saved one is
            // played out.
            MatchData match = Profile.MatchData ??= TestMatches.Start();
            TestMatches.PlayToEnd(match, "4", "b");
            Profile.CompletedMatch(match);
            Assert.Equal(MatchData.MaxTeams, Profile.TournamentData.GetLadder().Length);
        }
    }

    // Each number stands where a damaged digit or an older game could leave one that play cannot use.
    [Theory]
    [InlineData("FavouriteTeamIndex", 8, "FavouriteTeamIndex")]
    [InlineData("MatchOptions.Difficulty", 3, "MatchOptions")]
    [InlineData("NotificationStartReminderTime", int.MinValue, "NotificationStartReminderTime")]
    [InlineData("MatchData.BattingTeamIndex", 2, "MatchData")]
    [InlineData("MatchData.Teams[1].TeamIndex", 50, "MatchData")]
    [InlineData("MatchData.Teams[1].PlayerIndexKeeper", 11, "MatchData")]
    [InlineData("MatchData.Teams[0].PlayerIndexFacingBatsman", -1, "MatchData")]
    [InlineData("MatchData.Teams[0].BatsmanAtCrease[0]", -1, "MatchData")]
    [InlineData("MatchData.Teams[0].BatsmanAtCreaseIndex", 2, "MatchData")]
    [InlineData("MatchData.Teams[1].BowlersActive[0]", 12, "MatchData")]
    [InlineData("MatchData.Teams[0].Players[0].PlayerIndex", 11, "MatchData")]
    [InlineData("TournamentData.MatchData.Difficulty", 7, "TournamentData.MatchData")]
    [InlineData("TournamentData.MatchData.MaxOversChosen", -5, "TournamentData.MatchData")]
    [InlineData(
        "TournamentData.MatchData.Teams[0].Players[4].PlayerDatabasePlayerIndex",
        40,
        "TournamentData.MatchData"
    )]
    [InlineData(
        "TournamentData.MatchData.Teams[1].Players[0].PlayerDatabasePlayerIndex",
        -1,
        "TournamentData.MatchData"
    )]
    [InlineData("TournamentData.MatchData.Teams[1].ValidBallsDelivered", -3, "TournamentData.MatchData")]
    [InlineData(
        "TournamentData.MatchData.Teams[1].BallsDeliveredInEachOver[0]",
        -1,
        "TournamentData.MatchData"
    )]
    [InlineData("TournamentData.MatchData.Teams[0].Players[0].BallsFaced", -2, "TournamentData.MatchData")]
    [InlineData("TournamentData.gender", 2, "TournamentData")]
    [InlineData("dailyChallanges.nextResetTicks", long.MaxValue, "dailyChallanges")]
    [InlineData("consecutiveDays.lastDayActiveTicks", -1, "consecutiveDays")]
    [InlineData("Stats.Sixes", -5, "Stats.Sixes")]
    [InlineData("Stats.BestFiguresIndividual[0][0].batterTeamIndex", 50, "Stats.BestFiguresIndividual[0][0]")]
    [InlineData("Stats.BestFiguresIndividual[0][0].bowlerGender", 5, "Stats.BestFiguresIndividual[0][0]")]
    [InlineData(
        "dailyChallanges.momentMatches[0].Teams[0].Players[2].PlayerDatabasePlayerIndex",
        99,
        "dailyChallanges"
    )]
    [InlineData("tournamentsComplete", -1, "tournamentsComplete")]
    public void ANumberThatPlayCannotUseTakesOnlyThePartThatHoldsIt(string path, long number, string part)
    {
        FillProfile();
        // The tournament needs a match for the tested paths under TournamentData.MatchData to
        // exist, with some balls played in it.
        Profile.TournamentData.MatchData = TestMatches.Start();
        TestMatches.Play(Profile.TournamentData.MatchData, "1 4 b");
        JObject save = JObject.Parse(JsonExtensions.SerializeObject(Profile));
        // The profile is stored and loaded once undamaged, so that the expected JSON also holds
        // whatever a load itself changes.
        Store(save.ToString());
        JObject expected = JObject.Parse(JsonExtensions.SerializeObject(Profile));
        JObject fresh = JObject.Parse(JsonExtensions.SerializeObject(new Profile()));
        // The part named by the case goes back to a new profile's value and all else stays. A
        // Sixes of -5 resets Stats.Sixes alone, while a BattingTeamIndex of 2 drops the whole
        // MatchData, since a match with one wrong index cannot be played on.
        expected.SelectToken(part)!.Replace(fresh.SelectToken(part)!);

        save.SelectToken(path)!.Replace(number);
        Store(save.ToString());

        Assert.False(Model.Profiles.SaveWasUnreadable);
        Assert.Equal(expected.ToString(), JsonExtensions.SerializeObject(Profile));
    }

    [Fact]
    public void ASeasonWithMoreResultsThanGamesStartsAgainAndTheCareerStays()
    {
        FillProfile();
        JObject save = JObject.Parse(JsonExtensions.SerializeObject(Profile));
        var results = (JArray)save.SelectToken("TournamentData.Results")!;
        // The copies repeat a result that is valid by itself, so their number alone gives the
        // damage away.
        results.ReplaceAll(Enumerable.Repeat(results[0], 1000));

        Store(save.ToString());

        Assert.Empty(Profile.TournamentData.Results);
        Assert.Equal((3, 1), (Profile.FavouriteTeamIndex, Profile.Stats.MatchesPlayed));
    }

    [Fact]
    public void ALineupOutsideTheSquadIsForgotten()
    {
        // The squad has indexes 0 to 14. Range(4, 11) ends at 14 and fits; Range(5, 11) ends at
        // 15, one past the end.
        Profile.Lineups.SetCustomLineup(0, Gender.Male, [.. Enumerable.Range(4, 11)]);
        Profile.Lineups.SetCustomLineup(1, Gender.Male, [.. Enumerable.Range(5, 11)]);

        SaveAndRestart();

        Assert.True(Profile.Lineups.HasValidLineup(0, Gender.Male));
        Assert.False(Profile.Lineups.HasValidLineup(1, Gender.Male));
    }

    [Fact]
    public void AnUnversionedSaveLosesOnlyItsMatches()
    {
        FillProfile();
        Profile.ProfileVersion = 0;

        // Loading raises version 0 to 1. The saved match and the season in progress go, but the
        // statistics stay.
        SaveAndRestart();

        Assert.Null(Profile.MatchData);
        Assert.False(Profile.TournamentData.InProgress);
        Assert.Equal((1, 1), (Profile.ProfileVersion, Profile.Stats.MatchesPlayed));
    }

    [Fact]
    public void AFailedSaveIsReportedAndLeavesTheLastOneReadable()
    {
        string path = UseFile();
        Profile.FavouriteTeamIndex = 2;
        Model.Profiles.Save();
        // A directory where the draft should go makes the write fail before the current save is
        // touched.
        Directory.CreateDirectory(path + ".new");
        Profile.FavouriteTeamIndex = 5;

        Assert.False(Model.Profiles.Save());

        Assert.Single(SaveFailures);
        Restart();
        Assert.Equal(2, Profile.FavouriteTeamIndex);
    }

    [Fact]
    public void ASaveThatRunsOutOfRoomTakesAwayItsDraftAndLeavesTheLastOne()
    {
        string path = UseFile();
        Profile.FavouriteTeamIndex = 2;
        Model.Profiles.Save();
        byte[] good = File.ReadAllBytes(path);
        Storage = new SaveFiles(folder.FullName)
        {
            WriteDraft = (file, bytes) =>
            {
                // Half the bytes reach the draft before the error, so a partial file exists that
                // has to be cleared up.
                file.Write(bytes, 0, bytes.Length / 2);
                throw new IOException("No space left on device");
            },
        };
        Restart();
        Profile.FavouriteTeamIndex = 5;

        Assert.False(Model.Profiles.Save());

        Assert.IsType<IOException>(Assert.Single(SaveFailures));
        Assert.Equal(
            ["Profile0.save", "Profile0.save.crc"],
            folder.GetFiles().Select(file => file.Name).Order()
        );
        Assert.Equal(good, File.ReadAllBytes(path));
    }

    [Fact]
    public void AnUnreadableSaveThatCannotBeMovedIsNotWrittenOver()
    {
        Storage = new StuckStorage();
        Restart();

        // Save must return false without reaching Write, which would fail the test: the old
        // content could be neither read nor moved away.
        Assert.False(Model.Profiles.Save());
    }

    private string UseFile()
    {
        var file = new SaveFiles(folder.FullName);
        Storage = file;
        Restart();
        return file.FilePath;
    }

    /// <summary>
    /// Scrambles the JSON the way a real save is, then restarts. Restart replaces Profile, so
    /// callers must read it afresh afterwards.
    /// </summary>
    private void Store(string json)
    {
        Storage.Write(Crypt.SimpleXOREncryptionDecryption(json, ProfileManager.EncryptionKey));
        Restart();
    }

    /// <summary>
    /// Moves parts of the profile away from their defaults, so that losing one shows. Tests rely on
    /// club 3 and on exactly one match played: the won match is completed, and the second is left
    /// in progress as MatchData.
    /// </summary>
    private void FillProfile()
    {
        Profile.FavouriteTeamIndex = 3;
        Profile.MusicEnabled = false;
        // The accented letter and the emoji take two and four bytes in UTF-8, so character and
        // byte counts differ in the saved text.
        Profile.UnsentRegisterMessage = new RegisterMessage { FirstName = "Zoë 🏏" };
        Profile.Lineups.SetCustomLineup(3, Gender.Male, [.. Enumerable.Range(1, 11)]);
        Profile.CheckDailyChallengeReset();
        Profile.ShouldShowConsecutiveDays();
        Profile.TournamentData.SelectedTeamIndex = 3;
        Profile.TournamentData.SimulateMatches(false);

        MatchData won = TestMatches.Start();
        TestMatches.PlayToEnd(won, "6", "1");
        Profile.CurrentMatchType = MatchType.Quickplay;
        Profile.CompletedMatch(won);
        Profile.MatchData = TestMatches.Start();
        TestMatches.Play(Profile.MatchData, "4 b w 1");
    }

    private sealed class StuckStorage : ISaveStorage
    {
        public IReadOnlyList<StoredSave> Read() => throw new IOException("The disk is busy.");

        public string SetAside(int copy) => throw new IOException("The disk is busy.");

        public void Write(byte[] text) => Assert.Fail("The unreadable save was written over.");
    }
}
