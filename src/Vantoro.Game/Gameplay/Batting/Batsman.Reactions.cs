namespace Vantoro.Game;

// What a contact looks like and what it teaches; none of it changes where the ball goes.
public sealed partial class Batsman
{
    private void PlayHitEffect(Ball.Effect effect, Vector3 position, Vector3 velocity) =>
        SceneGameplay.PlayCosmeticEffect(
            SceneGameplay.BallHitEffects[(int)effect - 1],
            Match.HumanBatting,
            position,
            velocity
        );

    /// <summary>The first edge that a player sees, batting or bowling, explains itself once.</summary>
    private void ExplainFirstEdge()
    {
        Profile profile = ProfileManager.Instance.Profile;
        if (profile.SeenEdgeTutorial)
            return;
        TutorialManager.Instance.StartTutorial(controlWithAI ? "edge_hit_bowling" : "edge_hit_batting");
        profile.SeenEdgeTutorial = true;
    }
}
