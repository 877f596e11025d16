/*
 * Photographs the stadium from a set of viewpoints, plus one sheet of the crowd's reactions. Stage
 * does the building: it puts up the stadium, dresses it for two fixed clubs, aims the camera and
 * fills the stands. PropShots uses it too, as the background for its effects.
 */
namespace Vantoro.Tools;

/// <summary>The empty field and its full stands, from the match camera's mount and from elsewhere.</summary>
public sealed class StadiumShots : IGallerySection
{
    private const int Home = 1;
    private const int Away = 3;

    public IEnumerable<Shot> Shots =>
        [
            View("pitch", Ground.CameraMount, new(0, 1, 8.75f), 2),
            View("run-up", Ground.CameraMount, new(0, 0, 0.5f), 5.6f),
            View("boundary", Ground.CameraMount, new(42, 4, 42), 20),
            View("near-rope", Ground.CameraMount, new(26, 0, -58), 50),
            View("far-end", Ground.CameraMount + Vector3.UnitZ * 7, new(0, 20, 0), 30),
            View("close-up", new(1.6f, 0.9f, 1.75f), new(0, 1.25f, 8.75f), 21),
            View("wide", new(-64, 30, -66), new(0, 10, 0), 55),
            View("other-end", new(0, 17, 88), new(0, 20, 0), 30),
            new("stadium.crowd", Reactions),
        ];

    private static Shot View(string name, Vector3 from, Vector3 at, float lens) =>
        new("stadium." + name, studio => Stage(studio, from, at, lens));

    private static void Reactions(Studio studio)
    {
        CrowdManager crowd = Stage(studio, new(0, 3, 0), Ground.OutsideFence(0.147f, 10, 4.5f), 5.5f);
        studio.Sheet(2, 800, 450);
        // The same crowd is used throughout, so each reaction starts from the state the last one
        // left after its second. The caption is the method's own name, so renaming a CrowdManager
        // method changes the sheet.
        foreach (Action react in (Action[])[crowd.Idle, crowd.Runs, crowd.Boundary, crowd.Dot])
        {
            react();
            studio.Step(1);
            studio.Snap(react.Method.Name);
        }
    }

    internal static CrowdManager Stage(Studio studio, Vector3 from, Vector3 at, float lens)
    {
        Stadium stadium = new Node("Stadium").Add(new Stadium());
        (Club home, Club away) = (ClubPictures.Of(Home).Club, ClubPictures.Of(Away).Club);
        stadium.ShowClubs(home, away);
        stadium.ShowSponsors(
            [
                Sponsors.Velmora.Board(),
                Brand.LeagueBoard(women: false),
                Sponsors.Of(home, women: false).Board(home),
                Sponsors.Quorrel.Board(),
            ],
            [Sponsors.Velmora.Square(), Sponsors.Quorrel.Square()]
        );
        // The stadium is told the match camera's mount even when the picture is taken from
        // elsewhere; the camera that Look returns is passed beside it.
        stadium.ViewFrom(Ground.CameraMount, studio.Look(from, at, lens));

        // The crowd needs the stadium's CrowdTexture, so the stadium has to exist first. Init gets
        // a match holding nothing but the two team indices.
        CrowdManager crowd = new Node("Crowd").Add(new CrowdManager(stadium.CrowdTexture));
        crowd.Init(new MatchData { Teams = [new() { TeamIndex = Home }, new() { TeamIndex = Away }] });
        return crowd;
    }
}
