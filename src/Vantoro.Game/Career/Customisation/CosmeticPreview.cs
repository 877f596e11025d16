namespace Vantoro.Game;

/// <summary>The picture of a cosmetic: its model in the favourite club's colours, turning gently.</summary>
internal sealed class CosmeticPreview : Widget
{
    private readonly ModelView view;
    private readonly Node turntable;

    public CosmeticPreview(Node stages)
    {
        view = new ModelView(stages);
        turntable = new Node("Turntable", view.Stage);
        this.With(view).EveryFrame(static preview => preview.Sway());
    }

    /// <summary>Whether its camera runs.</summary>
    public bool Live
    {
        set => view.Stage.Active = value;
    }

    public void Show(CosmeticDef? def)
    {
        turntable.ClearChildren();
        if (CosmeticItem.MakeCosmeticItem(def?.modelId, turntable, Theme.FavouriteClub) is not { } model)
            return;

        var (middle, height, lean) = def!.type switch
        {
            GlobalDefsManager.kCosmeticKey_Bat => ((BatShape.HandleTop + BatShape.Toe) / 2, 0.78f, 40),
            GlobalDefsManager.kCosmeticKey_Stumps => (0.37f, 0.86f, 0),
            GlobalDefsManager.kCosmeticKey_Ball => (0, 0.095f, 25),
            GlobalDefsManager.kCosmeticKey_HatFielder => (0.09f, 0.34f, 0),
            GlobalDefsManager.kCosmeticKey_HelmetGeneric => (0.045f, 0.42f, 0),
            _ => (-0.005f, 0.36f, 0),
        };

        // Everything is shown a metre high: the camera could not come close enough to a ball.
        turntable.Scale = new Vector3(1 / height);
        model.Rotation = Rotations.Euler(0, 0, lean);
        model.Position = model.Rotation.Rotate(new Vector3(0, -middle, 0));
        turntable.SetLayerRecursive(view.Stage.Layer);
        view.Aim(Vector3.Zero, height: 1);
    }

    private void Sway() =>
        turntable.Rotation = Rotations.Yaw(18 + 20 * MathF.Sin((float)Time.RealNow * 0.8f));
}
