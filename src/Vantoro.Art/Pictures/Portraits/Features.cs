/*
 * Turns a Sitter into the measurements and choices from which a face is drawn. The constructor
 * does all the work and the properties are fixed afterwards. Most values come from a random
 * sequence seeded with the name, within ranges that depend on sex and, for some, on skin tone. The
 * haircut instead follows from the place in the squad and the club, so it can change while the
 * rest of the face stays.
 */
namespace Vantoro.Art;

/// <summary>What makes one face differ from the next. A name always gives the same face.</summary>
internal sealed class Features
{
    /// <summary>
    /// Repeats act as weights: of the 11 entries, None and Stubble have three each and Short has
    /// two.
    /// </summary>
    private static readonly Beard[] Beards =
    [
        Beard.None,
        Beard.None,
        Beard.None,
        Beard.Stubble,
        Beard.Stubble,
        Beard.Stubble,
        Beard.Moustache,
        Beard.Goatee,
        Beard.Short,
        Beard.Short,
        Beard.Full,
    ];

    private static readonly Color[] DarkEyes = [Color.Hex(0x3A2214), Color.Hex(0x573419)];
    /// <summary>
    /// Spreads DarkEyes, which must therefore be declared first.
    /// </summary>
    private static readonly Color[] AnyEyes =
    [
        .. DarkEyes,
        Color.Hex(0x3E6E9C),
        Color.Hex(0x4D7448),
        Color.Hex(0x6C7C88),
    ];

    public Features(Sitter sitter)
    {
        // Every draw advances the same sequence, so adding, removing or reordering one changes the
        // values after it, and with them existing faces.
        var random = new RandomSource(sitter.Name.ToHash());
        bool woman = sitter.IsWoman;
        // Runs from 0 at a green of 0.8 or more to 1 at 0.25 or less; a green of 0.525 gives 0.5.
        float darkness = Math.Clamp((0.8f - sitter.Skin.G) / 0.55f, 0, 1);

        // Haircuts are dealt round the squad: drawn by lot, four team-mates could share one.
        IReadOnlyList<Hairstyle> haircuts = woman ? Hairstyles.Women : Hairstyles.Men;
        // Seven shares no factor with 12 or 10, the lengths of the lists, so that many successive
        // places get different entries. For men of club 0, places 0, 1 and 2 take entries 0, 7 and
        // 2.
        Hairstyle = haircuts[(sitter.PlaceInSquad * 7 + sitter.Club.Index * 3) % haircuts.Count];
        Beard = woman ? Beard.None : random.Pick(Beards);
        Parting = random.Next() < 0.5f ? -1 : 1;
        Tilt = random.Range(-4f, 4);
        Breadth = random.Range(0.93f, 1.05f) - (woman ? 0.02f : 0);
        Jaw = woman ? random.Range(32f, 37) : random.Range(37.5f, 43.5f);
        ChinWidth = woman ? random.Range(8f, 12) : random.Range(11f, 19);
        ChinDepth = woman ? random.Range(64f, 69) : random.Range(68f, 75);
        Neck = woman ? random.Range(20f, 23) : random.Range(29f, 34);
        EyeSpacing = random.Range(19.5f, 22);
        EyeOpening = random.Range(5.2f, 7.2f) + (woman ? 1.2f : 0);
        EyeSlant = random.Range(-0.5f, 1.8f) + (woman ? 0.8f : 0);
        Iris = random.Pick(darkness > 0.25f ? DarkEyes : AnyEyes);
        BrowWeight = woman ? random.Range(2.6f, 3.8f) : random.Range(4f, 6);
        BrowArch = random.Range(0.3f, 3) + (woman ? 2.2f : 0);
        NoseWidth = random.Range(8f, 10.5f) + 2 * darkness - (woman ? 1.5f : 0);
        NoseLength = ChinDepth * random.Range(0.35f, 0.4f);
        MouthWidth = random.Range(15f, 19);
        Lips = random.Range(2.6f, 4) + 1.5f * darkness + (woman ? 1 : 0);
        Smile = random.Range(1.8f, 4.2f);
        Grin = random.Next() < 0.45f ? random.Range(5f, 8) : 0;
        Freckles = darkness < 0.12f && random.Next() < 0.25f;
        Studs = woman && random.Next() < 0.5f;
    }

    public Hairstyle Hairstyle { get; }
    public Beard Beard { get; }

    /// <summary>−1 mirrors the haircut.</summary>
    public float Parting { get; }
    public float Tilt { get; }
    public float Breadth { get; }
    public float Jaw { get; }
    public float ChinWidth { get; }
    public float ChinDepth { get; }
    public float Neck { get; }
    public float EyeSpacing { get; }
    public float EyeOpening { get; }
    public float EyeSlant { get; }
    public Color Iris { get; }
    public float BrowWeight { get; }
    public float BrowArch { get; }
    public float NoseWidth { get; }
    public float NoseLength { get; }
    public float MouthWidth { get; }
    public float Lips { get; }
    public float Smile { get; }

    /// <summary>How far the lips are parted; 0 for a closed mouth.</summary>
    public float Grin { get; }
    public bool Freckles { get; }
    public bool Studs { get; }

    /// <summary>
    /// With a nose of 26 and a chin at 70 the mouth lies at 26 + 0.37 × 44, about 42.3.
    /// </summary>
    public float MouthLevel => float.Lerp(NoseLength, ChinDepth, 0.37f);
}
