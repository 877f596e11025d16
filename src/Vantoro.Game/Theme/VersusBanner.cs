/*
 * Builds a banner from two slanted halves that share its width, together with a "VS" slab. The
 * constructor fixes sizes and alignment from the height; Show then fills in the teams, and can be
 * called again for another pair because it only rewrites the existing widgets. Half mirrors its
 * content by side, so that both crests stand at the outer edges.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Two clubs face to face, each with its crest and name and, if wanted, a line such as its score.</summary>
public sealed class VersusBanner : Widget
{
    private readonly Half left;
    private readonly Half right;

    public VersusBanner(float height = 250)
    {
        left = new Half(height, Align.Start);
        right = new Half(height, Align.End);
        Panel versus = Slab(Ink, Heading("VS", height * 0.22f).Colored(Lime).AlignCenter());
        this.With(Row(left.Grow(), right.Grow()), versus.Size(height * 0.44f, height * 0.36f)).Height(height);
    }

    public VersusBanner Show(int leftTeam, int rightTeam, string leftNote = "", string rightNote = "")
    {
        left.Show(leftTeam, leftNote);
        right.Show(rightTeam, rightNote);
        return this;
    }

    private sealed class Half : Panel
    {
        private readonly Image crest;
        private readonly Label city;
        private readonly Label nickname;
        private readonly Label note;

        public Half(float height, Align side)
            : base(NightFill)
        {
            // Sizes are set for a height of 250 and only shrink from there. A height of 125 gives
            // 0.5: the crest is 102 and the nickname 50, but the city stops at 24 instead of 22.
            float scale = MathF.Min(1, height / 250);
            Slant = SlantDegrees;
            crest = Illustration(null, 204 * scale);
            city = Subheading(size: MathF.Max(24, 44 * scale)).Aligned(side);
            nickname = Heading(size: 100 * scale).Aligned(side);
            note = Heading(size: MathF.Max(26, 44 * scale)).Aligned(side);
            Flow words = Lines(city, nickname, note).Spaced(-8 * scale).Grow();
            this.With(Row(side == Align.Start ? [crest, words] : [words, crest]).Spaced(28)).Pad(64, 0);
            words.Margin = side == Align.Start ? new Insets(0, 0, 24, 0) : new Insets(24, 0, 0, 0);
        }

        public void Show(int team, string text)
        {
            Fill = ClubFill(team);
            crest.Picture = CrestOf(team);
            (city.Text, nickname.Text, note.Text) = (CityOf(team), NicknameOf(team), text);
            // Set on each call, so that a line hidden for one team comes back for the next.
            city.Active = city.Text != "";
            note.Active = text != "";
        }
    }
}
