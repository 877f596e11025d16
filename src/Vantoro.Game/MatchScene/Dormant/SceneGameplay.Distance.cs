namespace Vantoro.Game;

public sealed partial class SceneGameplay
{
    /// <summary>Tells the display how far the ball is from the striker, along the ground.</summary>
    public void UpdateBallHitDistance()
    {
        Vector3 away = Ball.Node.WorldPosition - Batters.Striker.Node.WorldPosition;
        ScreenHUD.UpdateCurrentDistance((int)MathF.Round(away.Flat().Length()));
    }
}
