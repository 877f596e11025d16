namespace Vantoro.Art;

/// <summary>The parts of a man or of a woman. None is built until it is drawn.</summary>
public sealed class CricketerMeshes
{
    private CricketerMeshes(Physique body)
    {
        IsWoman = body.IsWoman;
        UniformFielder = new((mesh, detail) => new Uniform(body, underPads: false).AddTo(mesh, detail));
        UniformBatsmanKeeper = new((mesh, detail) => new Uniform(body, underPads: true).AddTo(mesh, detail));
        BaseBatsmanKeeper = Bare(body, hands: false);
        PartsFielder = Bare(body, hands: true);
    }

    public static CricketerMeshes Man { get; } = new(Physique.Man);
    public static CricketerMeshes Woman { get; } = new(Physique.Woman);

    public static FigureMesh PartsBatsman { get; } =
        new(
            (mesh, detail) =>
            {
                Pads.AddTo(mesh, keeper: false, detail);
                Gloves.AddBatting(mesh, detail);
            }
        );

    public static FigureMesh PartsKeeper { get; } =
        new(
            (mesh, detail) =>
            {
                Pads.AddTo(mesh, keeper: true, detail);
                Gloves.AddKeeping(mesh, detail);
            }
        );

    /// <summary>Where hair and headwear hang, from the head bone.</summary>
    public static Vector3 HeadwearOffset => Skull.Origin - CricketerSkeleton.Rest(Bone.Head);

    public bool IsWoman { get; }
    public FigureMesh UniformFielder { get; }
    public FigureMesh UniformBatsmanKeeper { get; }

    /// <summary>Head, arms and shoes: what shows of someone in gloves.</summary>
    public FigureMesh BaseBatsmanKeeper { get; }

    /// <summary>Head, arms, hands and shoes.</summary>
    public FigureMesh PartsFielder { get; }

    public static Texture PadTexture(bool black) => black ? GearTexture.Black : GearTexture.Coloured;

    /// <summary>Where a pad takes the club's colour: all over, or on a black one only in the trim.</summary>
    public static Texture PadMask(bool black) => black ? GearTexture.TrimMask : GearTexture.ClothMask;

    private static FigureMesh Bare(Physique body, bool hands) =>
        new(
            (mesh, detail) =>
            {
                Head.AddTo(mesh, body, helmeted: !hands, detail);
                Arms.AddTo(mesh, body, hands, detail);
                Shoes.AddTo(mesh, detail);
            }
        );
}
