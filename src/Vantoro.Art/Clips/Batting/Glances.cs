namespace Vantoro.Art;

/// <summary>The ball is met in front of the pads and turned off them with the wrists.</summary>
internal static class Glances
{
    /// <summary>A short stride down the line, and the face closes at the last moment.</summary>
    public static Stroke Front() =>
        new Stroke(StrokeNames.LegGlanceFront, frames: 110, contactFrame: 15.8f)
        {
            Plane = 0.934f,
            Line = (-0.45f, 0.65f),
            Height = (0.12f, 1.05f),
            Tilt = (-10, 24, 48, 66),
            OnTheUp = 26,
            StaysBack = 0.1f,
            Room = 0.2f,
            StraightBat = true,
        }
            .Step(Side.Right, -0.5f, -0.34f, 0.08f, -0.22f, 88, follow: 0.6f, height: 0.035f)
            .Step(Side.Left, -0.32f, -0.1f, -0.1f, 0.6f, 26)
            .Pivot(Side.Left, -0.32f, 8)
            .Pivot(Side.Left, -0.12f, -12)
            .Pivot(Side.Left, -0.05f, 0)
            .Pivot(Side.Right, -0.15f, 0, 88)
            .Pivot(Side.Right, 0, 28, 62)
            .Pivot(Side.Right, 0.22f, 50, 25)
            // Backlift
            .Body(-0.2f, new(-0.13f, 0.9f, 0.12f), new(72, 20, -2), new(78, 30, -12), new(6, 12))
            .Bat(-0.2f, new(0.25f, -0.29f, 0.22f), -30, 0, -146, 70)
            .Elbows(-0.2f, Elbow.Easy, Elbow.Back)
            // Downswing and contact
            .Body(-0.08f, new(-0.12f, 0.86f, 0.3f), new(54, 19, -4), new(56, 33, -14), new(2, 24))
            .Bat(-0.08f, new(0.14f, -0.38f, 0.26f), -24, 10, -58, 34)
            .Body(0, new(-0.11f, 0.84f, 0.37f), new(38, 19, -4), new(36, 35, -11), new(-4, 34))
            .Bat(0, new(-0.04f, -0.31f, 0.38f), -26, 8, 4, -12)
            .Elbows(0, Elbow.High, Elbow.Tucked)
            .Bat(0.08f, new(-0.16f, -0.26f, 0.4f), -66, 14, 48, -45)
            // Follow-through
            .Body(0.12f, new(-0.11f, 0.85f, 0.41f), new(18, 16, -3), new(2, 28, -8), new(-42, 26))
            .Body(0.28f, new(-0.11f, 0.88f, 0.42f), new(4, 11, -2), new(-30, 17, -6), new(-88, 10))
            .Bat(0.26f, new(-0.23f, -0.16f, 0.41f), -104, 22, 118, -70)
            .Elbows(0.26f, Elbow.Out, Elbow.Easy)
            .Body(0.4f, new(-0.11f, 0.89f, 0.41f), new(4, 10, -2), new(-32, 15, -5), new(-96, 6))
            .Bat(0.4f, new(-0.24f, -0.17f, 0.41f), -108, 22, 128, -70);

    /// <summary>Back and across, up on the toes, tucking it off the hip.</summary>
    public static Stroke Back() =>
        new Stroke(StrokeNames.LegGlanceBack, frames: 110, contactFrame: 16.2f)
        {
            Plane = 0.112f,
            Line = (-0.45f, 0.65f),
            Height = (0.2f, 1.25f),
            Tilt = (-8, 26, 54, 72),
            OnTheUp = 26,
            Room = 0.15f,
            StraightBat = true,
        }
            .Step(Side.Right, -0.48f, -0.24f, 0.16f, -0.64f, 68)
            .Step(Side.Left, -0.25f, -0.06f, -0.16f, -0.26f, 20, height: 0.04f)
            .Pivot(Side.Left, -0.2f, 14)
            .Pivot(Side.Left, 0.1f, 26)
            .Pivot(Side.Right, -0.08f, 0, 68)
            .Pivot(Side.Right, 0.22f, 26, 28)
            // Backlift
            .Body(-0.22f, new(-0.08f, 0.92f, -0.28f), new(72, 17), new(76, 24, -5), new(6, 8))
            .Bat(-0.22f, new(0.23f, -0.18f, 0.2f), -32, 0, -152, 70)
            .Elbows(-0.22f, Elbow.Easy, Elbow.Back)
            // Downswing and contact
            .Body(-0.08f, new(-0.06f, 0.94f, -0.43f), new(50, 13), new(52, 20, -6), new(2, 18))
            .Bat(-0.08f, new(0.17f, -0.26f, 0.3f), -34, 14, -56, 34)
            .Body(0, new(-0.06f, 0.95f, -0.47f), new(32, 12), new(30, 20, -5), new(-6, 28))
            .Bat(0, new(0, -0.19f, 0.42f), -28, 10, 8, -12)
            .Elbows(0, Elbow.High, Elbow.Tucked)
            .Bat(0.08f, new(-0.15f, -0.17f, 0.44f), -72, 16, 50, -48)
            // Follow-through
            .Body(0.12f, new(-0.06f, 0.96f, -0.47f), new(12, 9), new(-6, 15, -5), new(-48, 22))
            .Body(0.27f, new(-0.06f, 0.96f, -0.46f), new(-4, 7), new(-38, 11, -5), new(-96, 10))
            .Bat(0.25f, new(-0.23f, -0.15f, 0.42f), -112, 24, 116, -70)
            .Elbows(0.25f, Elbow.Out, Elbow.Easy)
            .Body(0.38f, new(-0.06f, 0.955f, -0.46f), new(-4, 7), new(-40, 10, -4), new(-104, 6))
            .Bat(0.38f, new(-0.24f, -0.18f, 0.4f), -116, 24, 124, -70);
}
