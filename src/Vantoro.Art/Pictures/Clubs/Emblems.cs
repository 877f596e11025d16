/*
 * Holds the vector art of the crests as data: an outline, a second colour and a stack of toned
 * layers on a square of 256. Emblem paints the layers in the order given, so a later layer covers
 * an earlier one, and Crests reaches them through the list at the end. A place in that list is a
 * club's index, so reordering it gives clubs the wrong crest. The list must also stay below the
 * emblems, because static initialisers run from top to bottom and it would otherwise collect
 * nulls.
 */
using static Vantoro.Art.Drawings;
using static Vantoro.Art.Emblem;

namespace Vantoro.Art;

/// <summary>The drawings of the eight crests.</summary>
internal static class Emblems
{
    /// <summary>
    /// The shade reuses corner points of the white shape, such as 95 152 and 114 170, so the two
    /// must be edited together. The spark lies within the first ink shape and has to follow it, or
    /// the ink would cover it.
    /// </summary>
    private static readonly Emblem Osprey = new(
        "M22 30L128 18L234 30C234 120 196 196 128 240C60 196 22 120 22 30Z",
        Palette.Gold,
        new(
            Tone.Light,
            "M50 56C70 62 86 60 102 55C132 46 162 54 176 80L166 124C150 136 150 156 158 176L141 168L130 204L114 170L96 180L95 152L72 154L82 128L56 124L76 102L48 92L72 78Z"
        ),
        new(Tone.Shade, "M146 122C120 124 104 134 95 152L96 180L114 170L130 204C124 170 126 142 146 122Z"),
        new(
            Tone.Accent,
            "M172 82C202 84 218 106 208 140C203 129 195 123 185 122C176 130 162 130 146 118C160 112 168 100 172 82Z"
        ),
        new(Tone.Ink, "M170 92L116 70C104 86 92 104 76 130C94 116 110 110 128 110C146 110 160 106 170 92Z"),
        new(Tone.Spark, "M130 86L153 95C146 105 130 102 130 86Z"),
        new(Tone.Ink, "M146 116Q172 108 190 124Q170 116 146 120Z")
    );

    /// <summary>
    /// The shade runs down the same right-hand edge as the white flame, from 166 82 to 128 200, so
    /// that it never spills over the dark line.
    /// </summary>
    private static readonly Emblem Flame = new(
        "M128 16L222 44V126C222 180 182 218 128 240C74 218 34 180 34 126V44Z",
        Palette.Gold,
        new(
            Tone.Light,
            "M136 42C130 70 150 82 154 106C162 100 166 92 166 82C182 102 188 122 186 144C183 178 160 200 128 200C94 200 70 176 70 144C70 124 78 108 92 94C91 108 94 118 102 124C96 90 108 60 136 42Z"
        ),
        new(Tone.Shade, "M166 82C182 102 188 122 186 144C183 178 160 200 128 200C164 184 180 140 166 82Z"),
        new(
            Tone.Accent,
            "M130 116C128 136 152 146 152 170C152 188 142 200 128 200C112 200 102 188 102 172C102 164 105 157 110 151C111 158 114 162 118 164C113 146 118 128 130 116Z"
        )
    );

    /// <summary>
    /// The bands are listed from the foot up, so each higher band overlaps the one beneath. The
    /// shade comes last and belongs to the top band alone.
    /// </summary>
    private static readonly Emblem Whirlwind = new(
        Circle(128, 128, 112),
        Color.Hex(0x5CE1F0),
        new(Tone.Accent, "M108 172Q130 184 152 176Q142 200 112 214Q122 192 108 172Z"),
        new(Tone.Light, "M92 144Q130 160 172 146Q166 162 154 170Q116 178 92 144Z"),
        new(Tone.Accent, "M70 110Q122 134 186 114Q184 130 172 140Q104 160 70 110Z"),
        new(
            Tone.Light,
            "M52 82C52 58 110 46 160 52C122 54 88 64 88 76C90 92 176 88 204 66C206 84 200 98 188 108C140 126 54 118 52 82Z"
        ),
        new(Tone.Shade, "M54 92C84 112 166 110 204 78Q201 97 188 108C144 124 66 120 54 92Z")
    );

    /// <summary>
    /// The first ink shape is a backing for the two white slits listed last. In a stencil it erases
    /// a layer that is still empty, so it leaves no mark there. The wide white brim follows the hat
    /// and its band in order to cover their lower edges.
    /// </summary>
    private static readonly Emblem Bandit = new(
        "M128 14L228 70V186L128 242L28 186V70Z",
        Color.Hex(0xFF4A5F),
        new(Tone.Ink, "M78 108H178L182 150H74Z"),
        new(Tone.Light, "M80 152L128 142L176 152C170 178 150 198 128 214C106 198 86 178 80 152Z"),
        new(Tone.Shade, "M128 142L176 152C170 178 150 198 128 214Z"),
        new(Tone.Ink, "M96 164Q128 176 160 164Q128 186 96 164ZM112 186Q128 192 144 186Q128 200 112 186Z"),
        new(Tone.Light, "M86 98L96 54Q104 42 116 50Q128 58 140 50Q152 42 160 54L170 98Z"),
        new(Tone.Shade, "M128 54Q134 54 140 50Q152 42 160 54L170 98H128Z"),
        new(Tone.Spark, "M89 80Q128 90 167 80L170 98H86Z"),
        new(
            Tone.Light,
            "M42 78C58 98 92 100 128 100C164 100 198 98 214 78C212 108 170 118 128 118C86 118 44 108 42 78Z"
        ),
        new(Tone.Light, "M94 126L120 132Q102 143 94 126ZM162 126L136 132Q154 143 162 126Z")
    );

    /// <summary>
    /// The shade is a crescent on the white circle: its ends lie 50 * 0.707 = 35.4 across and up or
    /// down from (110, 146), one arc repeats the radius of 50 and the other returns at 62. Moving
    /// the circle means recomputing it.
    /// </summary>
    private static readonly Emblem Comet = new(
        "M114 20Q128 6 142 20L236 114Q250 128 236 142L142 236Q128 250 114 236L20 142Q6 128 20 114Z",
        Color.Hex(0xFFE14A),
        new(Tone.Accent, "M74 110Q104 76 158 46L136 82L208 48L174 120L210 98Q180 152 146 182Z"),
        new(Tone.Ink, "M108 106L164 80L120 118ZM150 148L176 92L138 136Z"),
        new(Tone.Light, Circle(110, 146, 50)),
        new(Tone.Shade, "M145.4 110.6A50 50 0 0 1 74.6 181.4A62 62 0 0 0 145.4 110.6Z"),
        new(Tone.Ink, Star(new(110, 147), 5, 39, 16, -14))
    );

    /// <summary>
    /// The burst reaches down to y 122 and the mountain starts at y 120, so the mountain has to
    /// come later to hide the join. The shade covers only its right side, from x 128.
    /// </summary>
    private static readonly Emblem Volcano = new(
        "M30 118C30 56 72 16 128 16C184 16 226 56 226 118V208L128 240L30 208Z",
        Color.Hex(0xFFD23F),
        new(Tone.Accent, "M106 122L58 98L92 92L78 58L110 74L128 34L146 74L178 58L164 92L198 98L150 122Z"),
        new(Tone.Light, "M116 120L104 96L120 102L128 78L136 102L152 96L140 120Z"),
        new(Tone.Light, "M98 120H158C168 150 186 174 210 194L128 220L46 194C70 174 88 150 98 120Z"),
        new(Tone.Shade, "M128 120H158C168 150 186 174 210 194L128 220L140 188L128 166Z"),
        new(Tone.Ink, "M97 118H159L172 172L148 146L146 186L131 154L116 198L112 148L84 174Z")
    );

    /// <summary>
    /// Twelve points with radii as close as 116 and 103 give a notched, nearly round edge. The ink
    /// circle on the white one makes a ring, and in a stencil it cuts a real hole.
    /// </summary>
    private static readonly Emblem Anchor = new(
        Star(new(128, 128), 12, 116, 103),
        Color.Hex(0xFFD0E8),
        new(
            Tone.Light,
            "M118 76H138V90H168V108H138V178C154 176 166 168 172 156L158 152L192 124L198 168L187 162C176 188 152 194 128 212C104 194 80 188 69 162L58 168L64 124L98 152L84 156C90 168 102 176 118 178V108H88V90H118Z"
        ),
        new(
            Tone.Shade,
            "M128 80H138V90H168V108H138V178C154 176 166 168 172 156L158 152L192 124L198 168L187 162C176 188 152 194 128 212Z"
        ),
        new(Tone.Light, Circle(128, 63, 19)),
        new(Tone.Ink, Circle(128, 63, 8))
    );

    /// <summary>
    /// The bolt comes last, to lie over the cloud. Its line is 4.55 wide where it crosses the
    /// cloud, from the second stroke in Draw, and 6.5 below the cloud, where the wider first stroke
    /// still shows.
    /// </summary>
    private static readonly Emblem Thundercloud = new(
        "M60 24H236L204 178L108 238L24 190Z",
        Color.Hex(0xFFE93B),
        new(
            Tone.Light,
            "M84 134C52 134 50 92 82 88C82 50 134 38 152 70C170 60 190 72 188 92C212 100 206 134 180 134Z"
        ),
        new(Tone.Shade, "M60 116Q130 128 202 112Q200 134 180 134H84Q66 134 60 116Z"),
        new(Tone.Accent, "M124 92H162L142 130H170L98 214L116 154H92Z")
    );

    /// <summary>In the order of the team indices.</summary>
    public static IReadOnlyList<Emblem> All { get; } =
    [Osprey, Flame, Whirlwind, Bandit, Comet, Volcano, Anchor, Thundercloud];
}
