namespace Vantoro.Game.Tests;

public sealed class CrowdStageTests : MatchScreenTest
{
    [Fact]
    public void OnlyTheCrowdsOwnCameraFilmsTheSpectatorsUnderTheGround()
    {
        Game.StartMatch(new MatchPlan());
        Camera match = Scene.GameCamera.Camera;
        MeshRenderer[] stage = [.. Scene.CrowdManager.Node.GetInTree<MeshRenderer>()];
        MeshRenderer[] rest =
        [
            .. Game.World.Roots.SelectMany(root => root.GetInTree<MeshRenderer>()).Except(stage),
        ];

        Assert.Contains(stage, spectators => Films(Scene.CrowdManager.RenderCamera, spectators));
        Assert.DoesNotContain(stage, spectators => Films(match, spectators));
        Assert.All(rest, renderer => Assert.True(Films(match, renderer), renderer.Node.Name));
    }

    private static bool Films(Camera camera, MeshRenderer renderer) =>
        (camera.CullingMask >> renderer.Node.Layer & 1) != 0;
}
