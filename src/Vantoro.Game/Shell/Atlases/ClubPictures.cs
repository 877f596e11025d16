/*
 * Builds each club's crests, background and kit from its entry in PlayerDatabase and keeps them in
 * one static list. The private constructor runs only for that list, so code that asks through Of
 * shares the same objects.
 */
namespace Vantoro.Game;

/// <summary>One club's pictures. Each exists once, since the renderer keeps pixels by picture.</summary>
public sealed class ClubPictures
{
    private ClubPictures(int team)
    {
        // The name needs at least two words: "Eastport Outlaws" gives the prefix EastportOutlaws,
        // and the two words go to Club.
        string[] name = PlayerDatabase.TeamNames[team].Split(' ');
        string prefix = string.Concat(name);
        Club = new Club(team, name[0], name[1], PlayerDatabase.TeamColors[team]);
        Badge = Crests.Badge(Club, $"{prefix}-HUDLogo");
        Large = Crests.Large(Club, $"{prefix}-LargeLogo");
        Wide = Crests.Wide(Club, $"{prefix}-WideLogo");
        Stencil = Crests.Stencil(Club, $"ui-SmallLogo-{Club.Nickname}");
        Background = Backgrounds.Of(Club);
        Kit = new ClubKit(Club);
    }

    /// <summary>
    /// The spread runs the query once, in the order of TeamNames, so a club's place in the list is
    /// its team number.
    /// </summary>
    public static IReadOnlyList<ClubPictures> All { get; } =
    [.. Enumerable.Range(0, PlayerDatabase.TeamNames.Length).Select(team => new ClubPictures(team))];

    public Club Club { get; }
    public Picture Badge { get; }
    public Picture Large { get; }
    public Picture Wide { get; }
    public Picture Stencil { get; }
    public Picture Background { get; }
    public ClubKit Kit { get; }

    public static ClubPictures Of(int team) => All[team];
}
