using System.Globalization;

namespace Vantoro.Model;

public sealed partial class PlayerDatabase
{
    public sealed partial class Team
    {
        /// <summary>One cricketer, as a row of the player table.</summary>
        public sealed class Player
        {
            public Gender Gender { get; set; }

            /// <summary>The club's full name.</summary>
            public string Team { get; set; } = "";

            /// <summary>Keeps a row in the table and out of the game.</summary>
            public bool Ignore { get; set; }
            public string Name { get; set; } = "";
            public string Surname { get; set; } = "";
            public Role Role { get; set; }
            public int Number { get; set; } = 99;

            // Both orders count from 1; 0 means no preference and comes last.
            public int BattingOrder { get; set; } = 12;
            public int BowlingOrder { get; set; } = 12;

            // Both ratings run from 1 to 21.
            public int BattingRating { get; set; }
            public int BowlingRating { get; set; }

            public bool Captain { get; set; }
            public Hand BattingHand { get; set; }
            public Hand BowlingHand { get; set; }
            public BowlingType BowlingType { get; set; }
            public BowlingStyle BowlingStyle { get; set; }
            public string SkinColourHex { get; set; } = "E8BB94";
            public string HairColourHex { get; set; } = "4C3233";

            /// <summary>In centimetres.</summary>
            public int Height { get; set; }

            /// <summary>The address of a page about the player, if there is one.</summary>
            public string Profile { get; set; } = "";
            public string Image { get; set; } = "";

            /// <summary>The position in the squad, given by the loader.</summary>
            public int PlayerIndex { get; set; }
            public string BioDescription { get; set; } = "";

            /// <summary>The lowest eleven make the standard lineup.</summary>
            public int LineupOrder { get; set; }

            public Color SkinColour => ParseColour(SkinColourHex);
            public Color HairColour => ParseColour(HairColourHex);

            private static Color ParseColour(string? hex) =>
                hex?.Length == 6
                && uint.TryParse(
                    hex,
                    NumberStyles.AllowHexSpecifier,
                    CultureInfo.InvariantCulture,
                    out uint rgb
                )
                    ? Color.Hex(rgb)
                    : Color.Clear;
        }
    }
}
