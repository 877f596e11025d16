using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A length of match in a carousel.</summary>
public sealed class PageOvers : ScrollPage
{
    public PageOvers(int overs)
    {
        Flow words = Lines(
            Heading($"{overs}", 190).Colored(Lime).AlignCenter(),
            Heading("OVERS", 56).AlignCenter().Shifted(-26, 0)
        );
        Card = Slab(NightFill, words.Spaced(-30)).Set(slab => slab.BorderColor = Hairline);
        Graphics.With(Card.Margin(4, 0));
        this.Size(270, 420).Named($"{overs} OVERS");
    }

    /// <summary>Free to be zoomed, unlike the page, whose zoom the carousel sets.</summary>
    public Widget Card { get; }
}
