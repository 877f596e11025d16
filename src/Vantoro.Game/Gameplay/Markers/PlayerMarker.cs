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
    /// other side where a widget is in the way. A name over a widget, or at the edge for someone out of the picture,
    /// would belong to nobody, so none is drawn while the head is hidden or neither side is clear.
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
            if (scene.InPlainView(middle - end) && scene.InPlainView(middle + end))
            {
                label.Node.WorldPosition = middle;
                return true;
            }
        }
        return false;
    }
}
