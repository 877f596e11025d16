namespace Vantoro.Game;

/// <summary>
/// The ring under the cricketer whom the player controls, and a name that shows until the bowler sets off, whenever
/// the cricketer himself can be seen.
/// </summary>
public sealed class PlayerMarker : Component
{
    private const float FadeTime = 0.25f;
    private const float LabelHeight = 0.3f;
    private const float HeadHeight = 1.7f;

    // From the middle of the cricketer to the near end of his name: clear of a shoulder, close enough to be his.
    private const float NameGap = 0.45f;
    private const float NameClearance = 0.5f;

    // A figure's breadth, arms and bat, for its height on the screen.
    private const float FigureBreadth = 0.4f;

    private static readonly Vector3 RingSize = new(1.35f, 1, 1.9f);

    private readonly MeshRenderer ring = MarkerShapes.OnGround(
        MarkerShapes.Ring,
        Palette.Lime.WithAlpha(0.85f),
        layer: 5
    );
    private readonly WorldText label = new("", LabelHeight, facesCamera: true) { Enabled = false };
    private bool labelWanted;
    private bool labelShown;

    public void ShowRing(bool shown) => ring.Enabled = shown;

    public void ShowLabel(string name)
    {
        label.Text = name.ToUpperInvariant();
        label.Color = Color.White;
        labelShown = labelWanted = true;
    }

    public void FadeLabel() => labelWanted = false;

    protected override void OnCreated()
    {
        new Node("Ring", Node) { Position = Vector3.UnitY * 0.011f, Scale = RingSize }.Add(ring);
        new Node("Label", Node).Add(label);
        ShowRing(false);
    }

    protected override void OnLateUpdate()
    {
        // However the cricketer turns, the ring stays long in the camera's direction.
        if (ring.Enabled)
            ring.Node.WorldRotation = Quaternion.Identity;
        if (!labelShown)
            return;

        if (!labelWanted)
        {
            label.Color = Color.White.WithAlpha(label.Color.A - Time.Delta / FadeTime);
            labelShown = label.Color.A > 0;
        }
        label.Enabled = labelShown && PlaceLabel();
    }

    /// <summary>
    /// Over a head the name would lie on the keeper, so it stands beside the cricketer, away from the pitch, or on his
    /// other side where a widget or another cricketer is in the way. A name over a widget, at the edge for someone out
    /// of the picture, or over another cricketer, would read as somebody else's, so none is drawn while the head is
    /// hidden or neither side is clear.
    /// </summary>
    private bool PlaceLabel()
    {
        if (SceneManager.Instance.CurrentScene is not SceneGameplay scene)
            return false;
        Vector3 feet = Node.WorldPosition;
        if (!scene.InPlainView(feet + Vector3.UnitY * HeadHeight))
            return false;
        float away = Maths.Sign(feet.X);
        foreach (float side in (ReadOnlySpan<float>)[away, -away])
        {
            float halfWidth = label.TextWidth / 2;
            Vector3 middle = feet + new Vector3(side * (NameGap + halfWidth), 1.45f, 0);
            // The room it needs reaches a little past its ends, so that it never stands hard against a widget.
            Vector3 end = Vector3.UnitX * (halfWidth + NameClearance);
            if (
                scene.InPlainView(middle - end)
                && scene.InPlainView(middle + end)
                && !OverAnother(scene, middle, Vector3.UnitX * halfWidth)
            )
            {
                label.Node.WorldPosition = middle;
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether the letters, from their middle out to <paramref name="end"/> each way, lie over another cricketer.</summary>
    private bool OverAnother(SceneGameplay scene, Vector3 middle, Vector3 end)
    {
        Camera view = scene.GameCamera.Camera;
        Vector3 up = Vector3.UnitY * LabelHeight / 2;
        Rect name = Around(view.Pixel(middle - end - up), view.Pixel(middle + end + up));
        foreach (Fielder fielder in scene.Fielders.fielders)
            if (Overlaps(name, view, fielder.Body))
                return true;
        foreach (Batsman batsman in scene.Batters.Batsmen)
            if (Overlaps(name, view, batsman.Body))
                return true;
        return false;
    }

    /// <summary>Whether a cricketer other than this one stands, seen whole, in the rectangle.</summary>
    private bool Overlaps(Rect name, Camera view, Node body)
    {
        if (body == Node || !body.ActiveInTree)
            return false;
        Vector3 feet = body.WorldPosition;
        if (view.WorldToScreen(feet).Z <= 0)
            return false;
        Vector2 top = view.Pixel(feet + Vector3.UnitY * HeadHeight);
        Vector2 bottom = view.Pixel(feet);
        float halfWidth = MathF.Abs(bottom.Y - top.Y) * FigureBreadth / 2;
        Rect figure = Around(top - Vector2.UnitX * halfWidth, bottom + Vector2.UnitX * halfWidth);
        return name.X < figure.Max.X
            && figure.X < name.Max.X
            && name.Y < figure.Max.Y
            && figure.Y < name.Max.Y;
    }

    private static Rect Around(Vector2 corner, Vector2 other) =>
        new(Vector2.Min(corner, other), Vector2.Abs(other - corner));
}
