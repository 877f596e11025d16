namespace Vantoro.Game.Tests;

public sealed class CrowdTests : IDisposable
{
    private readonly World world = new();
    private readonly MatchData match = new() { Teams = [new() { TeamIndex = 2 }, new() { TeamIndex = 5 }] };
    private readonly CrowdManager crowd;

    public CrowdTests()
    {
        crowd = new Node("Crowd").Add(new CrowdManager(new RenderTexture(64, 4)));
        crowd.Init(match);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("boundary", true, "cheer", "negative")]
    [InlineData("boundary", false, "negative", "cheer")]
    [InlineData("wicket", true, "negative", "cheer")]
    [InlineData("wicket", false, "cheer", "negative")]
    [InlineData("runs", false, "negative", "positive")]
    [InlineData("dot", false, "positive", "negative")]
    [InlineData("wicket off a no-ball", true, "idle", "idle")]
    [InlineData("next ball", true, "idle", "idle")]
    public void EachSideReactsToWhatThePlayMeansForIt(string play, bool humanBats, string home, string away)
    {
        match.BattingTeamIndex = humanBats ? 0 : 1;
        match.CurrentDeliveryData = new()
        {
            Type = play == "wicket" ? DeliveryType.Caught : DeliveryType.NoBall,
        };
        Action react = play switch
        {
            "boundary" => crowd.Boundary,
            "runs" => crowd.Runs,
            "dot" => crowd.Dot,
            "next ball" => new Action(crowd.Boundary) + crowd.Idle,
            _ => crowd.Wicket,
        };
        react();
        world.Step(0.1f);

        Assert.All(crowd.AnimatorHomeTeam, fans => Assert.StartsWith(home, fans.CurrentState!.Name));
        Assert.StartsWith(away, Assert.Single(crowd.AnimatorAwayTeam).CurrentState!.Name);
    }

    [Fact]
    public void SupportersWearTheirClubsColourAndNeutralsTheirOwn()
    {
        Color[] clubs = PlayerDatabase.TeamPrimaryColors;
        Assert.Equal(
            [clubs[2], Color.White, clubs[2], clubs[5]],
            crowd
                .CrowdHomeTeam.Concat(crowd.CrowdAwayTeam)
                .Select(group =>
                    group.GetInTree<SkinnedMeshRenderer>().Single().Material.GetColor(MaterialProperty.ColorR)
                )
        );
    }

    [Fact]
    public void TheCrowdIsFilmedOnEveryFifthFrameUnlessItIsOff()
    {
        Assert.Equal([5, 10], FramesFilmed());
        crowd.SetMode(CrowdManager.Mode.Off);
        Assert.Empty(FramesFilmed());

        List<int> FramesFilmed()
        {
            List<int> frames = [];
            for (int i = 0; i < 12; i++)
            {
                crowd.RenderCamera.Drawn!();
                world.Step(0.03f);
                if (crowd.RenderCamera.Enabled)
                    frames.Add(world.Time.Frame);
            }
            return frames;
        }
    }

    [Fact]
    public void NoSpectatorsHandReachesANeighboursHead()
    {
        const float seat = 0.6f;
        const float neighboursHead = seat - 0.122f;
        for (int group = 0; group < CrowdStage.Groups; group++)
        {
            AnimationGraph graph = SpectatorGroup.Add(group, new Node("Group")).Node.Get<Animator>()!.Graph;
            var pose = new Pose(graph.Skeleton);
            foreach (AnimationState state in graph.States)
                for (float time = 0; time < state.Clip.Length; time += 0.05f)
                {
                    state.Clip.Sample(time, default, pose);
                    for (int person = 0; person < 3; person++)
                        foreach (int forearm in (int[])[2, 4])
                        {
                            Vector3 hand = pose[person * 5 + forearm].Point(-Vector3.UnitY * 0.27f);
                            float reach = MathF.Abs(hand.X - (person - 1) * seat);
                            Assert.True(
                                reach < neighboursHead,
                                $"{state.Name} at {time:0.00}s: {reach:0.00} m"
                            );
                        }
                }
        }
    }
}
