namespace Vantoro.Game;

// One swipe gives a stroke its direction and its power.
public sealed partial class Batsman
{
    /// <summary>The travel of the pointer, in inches, that commits a stroke.</summary>
    public const float PhysicalDistanceThreshold = 0.05f;

    /// <summary>Seconds from a press to the frame that reads the swipe's first movement, at the game's own rate.</summary>
    private const float PressToMove = 1f / GameManager.FrameRate;

    private readonly SwipePower power = new();

    /// <summary>The view as it was at the press, so that the moving camera does not bend the swipe.</summary>
    private Camera swipeCamera = null!;

    private bool mouseDown;
    private bool previousMouseDown;
    private Vector2 mousePosition;
    private Vector2 initialPhysicalMousePosition;
    private Vector2 mousePositionOffset;

    /// <summary>A unit vector of the batter's own (x, z): (0, 1) is straight down the pitch.</summary>
    private Vector2 localStrokeDirection = Vector2.UnitY;

    /// <summary>What the power bar shows.</summary>
    public float dampenedNormalizedSwipeSpeed => power.Value;

    private Vector2 PhysicalMousePosition => mousePosition / World.Instance.Display.Dpi;

    private void StateWaitingForStroke_Update()
    {
        if (!TestBatsmanBallCollision() && mouseDown && !previousMouseDown)
            ChangeState(statePreStroke);
    }

    private void StatePreStroke_Enter()
    {
        Camera view = sceneGameplay.GameCamera.Camera;
        swipeCamera.Node.WorldPosition = view.Node.WorldPosition;
        swipeCamera.Node.WorldRotation = view.Node.WorldRotation;
        swipeCamera.FieldOfView = view.FieldOfView;

        Animator.Speed = 1;
        localStrokeDirection = Vector2.UnitY;
        initialPhysicalMousePosition = PhysicalMousePosition;
        mousePositionOffset = BattingCameraWorldToScreen(Node.WorldPosition) - mousePosition;
        power.BeginSwipe(PhysicalMousePosition);
        ResetPreviousCapsuleMatrices();
    }

    private void StatePreStroke_Update()
    {
        if (TestBatsmanBallCollision())
            return;

        CalculateStrokeDirection();
        CalculateStrokeDistance();
        if (
            Vector2.Distance(PhysicalMousePosition, initialPhysicalMousePosition) >= PhysicalDistanceThreshold
        )
        {
            // The first movement of a swipe can only be read in the frame after its press. The stroke is timed as
            // if that frame had lasted as long as one at the game's own rate, so a swipe fares alike at any rate.
            CalculateStrokeParameters(missTiming: 0, secondsLate: Time.Delta - PressToMove);
            ChangeState(stateStroke);
        }
        else if (!mouseDown)
            ChangeState(stateWaitingForStrokeInput);
    }

    private void StateStroke_Update()
    {
        TestBatsmanBallCollision();
        CalculateStrokeDistance();
    }

    /// <summary>Reads the swipe as if it had been drawn on the grass from the batter's feet.</summary>
    private void CalculateStrokeDirection()
    {
        if (BattingCameraScreenToWorldY0(mousePosition + mousePositionOffset) is not { } point)
            return;
        Vector3 local = Node.InverseTransformPoint(point);
        localStrokeDirection = new Vector2(local.X, local.Z).Normalized();
    }

    private Vector2 BattingCameraWorldToScreen(Vector3 world) => swipeCamera.Pixel(world);

    private Vector3? BattingCameraScreenToWorldY0(Vector2 screen) => Ground.Under(swipeCamera, screen);

    private void CalculateStrokeDistance() =>
        power.Step(
            PhysicalMousePosition,
            mouseDown,
            GetNormalizedMaxStrokePower(withFatigue: true),
            Time.Delta
        );
}
