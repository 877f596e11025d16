namespace Vantoro.Tools;

/// <summary>
/// Saves a career twice, then damages one bit of the newest save at a time and starts again, to see
/// whether the career that comes back is the last one or the one before it.
/// </summary>
public static class BitFlips
{
    private const string SaveName = "Profile0.save";

    public static Outcome Run(int flips)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vantoro-");
        try
        {
            (string before, string last) = SaveTwice(folder.FullName);
            Dictionary<string, byte[]> saved = folder.GetFiles().ToDictionary(file => file.Name, Read);
            if (Load(folder.FullName, out _) != last)
                throw new InvalidOperationException("The career does not come back whole even undamaged.");

            var random = new RandomSource(1);
            var counts = new Outcome(flips, 0, 0, 0, 0);
            for (int flip = 0; flip < flips; flip++)
            {
                Restore(folder, saved);
                byte[] save = saved[SaveName].ToArray();
                int bit = random.Range(0, save.Length * 8);
                save[bit / 8] ^= (byte)(1 << (bit % 8));
                File.WriteAllBytes(Path.Combine(folder.FullName, SaveName), save);

                string career = Load(folder.FullName, out bool setAside);
                counts = counts with
                {
                    CareersKept = counts.CareersKept + (career == last || career == before ? 1 : 0),
                    FellBack = counts.FellBack + (career == before ? 1 : 0),
                    SetAside = counts.SetAside + (setAside ? 1 : 0),
                    Wrong = counts.Wrong + (career != last && career != before && !setAside ? 1 : 0),
                };
            }
            return counts;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Plays a career of matches and a season under way, saving it once and then once more.</summary>
    private static (string Before, string Last) SaveTwice(string folder)
    {
        using GameModel model = KillSavesCommand.Load(folder);
        Profile profile = model.Profile;
        for (int game = 0; game < 14; game++)
            PlayQuickMatch(profile, opponent: 2 + game % 5);
        SeasonShots.PlaySeason(profile, club: 1, Gender.Male, wins: 6, savedBalls: 64);
        string[] trophies = [.. GlobalDefsManager.Instance.trophyDefs.Keys.Take(3)];
        profile.TrophyUnlocks = trophies.ToDictionary(id => id, _ => true);
        Save(model);
        string before = JsonExtensions.SerializeObject(profile);

        PlayQuickMatch(profile, opponent: 7);
        Save(model);
        return (before, JsonExtensions.SerializeObject(profile));
    }

    private static void PlayQuickMatch(Profile profile, int opponent)
    {
        MatchData match = new MatchPlan { Opponent = opponent }.Create(profile);
        for (int ball = 0; !match.CheckForMatchComplete(); ball++)
            Scorer.Play(match, ball % 17 == 5 ? DeliveryType.Bowled : DeliveryType.Normal, ball % 7 % 5);
        profile.CompletedMatch(match);
        profile.MatchData = null;
    }

    private static void Save(GameModel model)
    {
        if (!model.Profiles.Save())
            throw new IOException("The career could not be saved.");
    }

    /// <summary>The career that a start finds, as stored, and whether it began afresh.</summary>
    private static string Load(string folder, out bool setAside)
    {
        using GameModel model = KillSavesCommand.Load(folder);
        setAside = model.Profiles.SaveWasUnreadable;
        return JsonExtensions.SerializeObject(model.Profile);
    }

    private static void Restore(DirectoryInfo folder, Dictionary<string, byte[]> saved)
    {
        foreach (FileInfo file in folder.GetFiles())
            file.Delete();
        foreach ((string name, byte[] bytes) in saved)
            File.WriteAllBytes(Path.Combine(folder.FullName, name), bytes);
    }

    private static byte[] Read(FileInfo file) => File.ReadAllBytes(file.FullName);

    /// <param name="Wrong">Starts that loaded a career that was never saved, with no word of it.</param>
    public sealed record Outcome(int Flips, int CareersKept, int FellBack, int SetAside, int Wrong);
}
