namespace Vantoro.Art;

/// <summary>Strokes to a ball wide of off stump, met beside or behind the body with the bat coming down on it.</summary>
internal static class Cuts
{
    /// <summary>The front foot goes across and the arms are thrown at the ball.</summary>
    public static Stroke SquareFront() =>
        new Stroke(StrokeNames.CutFront, frames: 160, contactFrame: 12.4f)
        {
            Plane = -0.435f,
            Line = (0.35f, 1.5f),
            Height = (0.15f, 1.25f),
            Tilt = (16, 52, 78, 92),
        }
            .Step(Side.Right, -0.4f, -0.27f, 0.1f, -0.46f, 104, follow: 0.85f, height: 0.035f)
            .Step(Side.Left, -0.26f, -0.08f, 0.26f, 0.3f, 72)
            .Pivot(Side.Left, -0.08f, 0)
            .Pivot(Side.Right, -0.02f, 0, 104)
            .Pivot(Side.Right, 0.3f, 30, 84)
            // Backlift
            .Body(-0.16f, new(-0.08f, 0.89f, -0.1f), new(92, 20), new(106, 24, -6), new(22, 8))
            .Bat(-0.16f, new(0.32f, 0.03f, 0.29f), -8, 14, -178, 70)
            .Elbows(-0.16f, Elbow.Easy, Elbow.Out)
            // Downswing and contact
            .Body(-0.06f, new(-0.01f, 0.84f, -0.12f), new(96, 22), new(112, 29), new(44, 18))
            .Bat(-0.06f, new(0.23f, -0.14f, 0.4f), 10, 76, -84, 62)
            .Elbows(-0.06f, Elbow.Out, Elbow.Tucked)
            .Body(0, new(0.02f, 0.82f, -0.12f), new(94, 23), new(106, 33, 4), new(66, 24))
            .Bat(0, new(0.03f, -0.29f, 0.47f), 16, 68, -4)
            .Bat(0.07f, new(-0.15f, -0.3f, 0.47f), 20, 70, 62, -55)
            .Elbows(0.07f, Elbow.Easy, Elbow.Easy)
            // Follow-through
            .Body(0.13f, new(0.04f, 0.82f, -0.08f), new(84, 20), new(80, 28, 8), new(80, 18))
            .Body(0.36f, new(0.04f, 0.86f, -0.02f), new(72, 13), new(52, 14, 6), new(92, 2))
            .Bat(0.32f, new(-0.31f, 0.04f, 0.27f), 34, 50, 196, -95)
            .Elbows(0.32f, Elbow.Tucked, Elbow.Ahead)
            .Body(0.9f, new(0.02f, 0.9f, -0.03f), new(74, 10), new(62, 10, 2), new(96, 0))
            .Bat(0.9f, new(-0.24f, -0.17f, 0.28f), 44, 36, 176, -95);

    /// <summary>Back and across, from high to low, with the weight on the back foot.</summary>
    public static Stroke SquareBack() =>
        new Stroke(StrokeNames.CutBack, frames: 160, contactFrame: 13.8f)
        {
            Plane = -0.944f,
            Line = (0.62f, 1.55f),
            Height = (0.5f, 1.5f),
            Tilt = (52, 62, 92, 102),
        }
            .Step(Side.Right, -0.42f, -0.14f, 0.34f, -0.84f, 108, height: 0.08f)
            .Step(Side.Left, -0.16f, 0.08f, 0.02f, -0.06f, 74, follow: 0.75f, height: 0.05f)
            .Pivot(Side.Left, -0.16f, 12)
            .Pivot(Side.Left, 0.1f, 36)
            .Pivot(Side.Left, 0.8f, 14)
            // Backlift
            .Body(-0.17f, new(-0.02f, 0.91f, -0.36f), new(94, 17), new(108, 20, -4), new(24, 6))
            .Bat(-0.17f, new(0.3f, 0.09f, 0.29f), -8, 12, -180, 70)
            .Elbows(-0.17f, Elbow.Easy, Elbow.Out)
            // Downswing and contact
            .Body(-0.06f, new(0.07f, 0.87f, -0.54f), new(100, 19, 2), new(114, 25, 4), new(48, 14))
            .Bat(-0.06f, new(0.23f, -0.02f, 0.42f), 8, 104, -78, 62)
            .Elbows(-0.06f, Elbow.Out, Elbow.Tucked)
            .Body(0, new(0.1f, 0.85f, -0.59f), new(100, 20, 3), new(108, 29, 8), new(72, 22))
            .Bat(0, new(0.04f, -0.23f, 0.5f), 18, 76, -4)
            .Bat(0.07f, new(-0.14f, -0.31f, 0.47f), 24, 72, 58, -55)
            .Elbows(0.07f, Elbow.Easy, Elbow.Easy)
            // Follow-through
            .Body(0.13f, new(0.12f, 0.84f, -0.6f), new(94, 19, 3), new(86, 27, 9), new(88, 18))
            .Body(0.36f, new(0.12f, 0.87f, -0.58f), new(84, 13, 2), new(60, 15, 6), new(102, 4))
            .Bat(0.32f, new(-0.31f, -0.04f, 0.26f), 42, 58, 186, -95)
            .Elbows(0.32f, Elbow.Tucked, Elbow.Ahead)
            .Body(0.86f, new(0.09f, 0.91f, -0.54f), new(84, 10), new(70, 10, 2), new(106, 0))
            .Bat(0.86f, new(-0.23f, -0.21f, 0.27f), 52, 40, 166, -95);

    /// <summary>Waits, opens the face and runs the ball down past the slips.</summary>
    public static Stroke LateFront() =>
        new Stroke(StrokeNames.LateCutFront, frames: 131, contactFrame: 13.2f)
        {
            Plane = -0.568f,
            Line = (0.3f, 1.4f),
            Height = (0.12f, 1.15f),
            Tilt = (10, 46, 62, 86),
        }
            .Step(Side.Right, -0.42f, -0.28f, 0.1f, -0.42f, 108, follow: 0.85f, height: 0.035f)
            .Step(Side.Left, -0.27f, -0.09f, 0.2f, 0.3f, 76)
            .Pivot(Side.Left, -0.02f, 0)
            .Pivot(Side.Left, 0.25f, 18)
            // Backlift
            .Body(-0.2f, new(-0.1f, 0.9f, -0.08f), new(90, 21), new(98, 27, -6), new(18, 9))
            .Bat(-0.2f, new(0.28f, -0.13f, 0.3f), -20, 10, -160, 70)
            .Elbows(-0.2f, Elbow.Easy, Elbow.Back)
            // The dab
            .Body(-0.08f, new(-0.04f, 0.85f, -0.1f), new(98, 23), new(110, 33), new(52, 22))
            .Bat(-0.08f, new(0.17f, -0.22f, 0.39f), 4, 84, -72, 62)
            .Body(0, new(-0.02f, 0.82f, -0.12f), new(102, 25), new(114, 38, 4), new(86, 32))
            .Bat(0, new(0.07f, -0.37f, 0.4f), 10, 52, -22, 28)
            .Elbows(0, Elbow.Out, Elbow.Tucked)
            .Bat(0.11f, new(0.04f, -0.46f, 0.36f), 16, 38, -16, 55)
            // Watching it go: the head turns after it while the chest stays near side on, so that a ball missed
            // and bowled does not leave him with his back to the bowler.
            .Body(0.2f, new(-0.01f, 0.81f, -0.15f), new(100, 25), new(110, 37, 6), new(130, 24))
            .Body(0.64f, new(-0.04f, 0.88f, -0.14f), new(90, 17), new(92, 22, 3), new(128, 6))
            .Bat(0.64f, new(0.04f, -0.42f, 0.26f), 26, 44, -24, 60)
            .Elbows(0.64f, Elbow.Easy, Elbow.Easy);

    /// <summary>Deep in the crease, almost out of the keeper's gloves.</summary>
    public static Stroke LateBack() =>
        new Stroke(StrokeNames.LateCutBack, frames: 131, contactFrame: 13.2f)
        {
            Plane = -1.028f,
            Line = (0.5f, 1.5f),
            Height = (0.3f, 1.4f),
            Tilt = (24, 52, 82, 98),
        }
            .Step(Side.Right, -0.41f, -0.14f, 0.28f, -0.8f, 122, height: 0.07f)
            .Step(Side.Left, -0.16f, 0.08f, 0.02f, -0.08f, 82, follow: 0.75f, height: 0.05f)
            .Pivot(Side.Left, -0.16f, 12)
            .Pivot(Side.Left, 0.1f, 38)
            .Pivot(Side.Left, 0.6f, 20)
            // Backlift
            .Body(-0.2f, new(-0.05f, 0.91f, -0.3f), new(92, 18), new(102, 22, -4), new(20, 7))
            .Bat(-0.2f, new(0.3f, -0.03f, 0.31f), -18, 10, -166, 70)
            .Elbows(-0.2f, Elbow.Easy, Elbow.Out)
            // The dab
            .Body(-0.08f, new(0.03f, 0.88f, -0.49f), new(104, 20, 2), new(114, 27, 3), new(56, 18))
            .Bat(-0.08f, new(0.18f, -0.11f, 0.43f), 6, 96, -72, 62)
            .Body(0, new(0.06f, 0.85f, -0.55f), new(110, 22, 3), new(118, 33, 6), new(92, 28))
            .Bat(0, new(0.07f, -0.3f, 0.46f), 12, 64, -22, 26)
            .Elbows(0, Elbow.Out, Elbow.Tucked)
            .Bat(0.11f, new(0.03f, -0.42f, 0.4f), 18, 48, -16, 55)
            // Watching it go, side on as in the other late cut.
            .Body(0.2f, new(0.07f, 0.84f, -0.58f), new(106, 22, 3), new(114, 33, 7), new(132, 22))
            .Body(0.64f, new(0.05f, 0.9f, -0.55f), new(94, 15), new(96, 19, 3), new(130, 5))
            .Bat(0.64f, new(0.03f, -0.4f, 0.28f), 26, 52, -22, 60)
            .Elbows(0.64f, Elbow.Easy, Elbow.Easy);
}
