using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The tile that leads to one half of the day's challenge, and counts how much of it is done.</summary>
public sealed class ChallengeButton : Widget
{
    private readonly Label counter = Heading(size: 64).AlignCenter();
    private readonly TileButton button;

    public ChallengeButton(string name, string sentence, Picture picture, Action onClick)
    {
        button = Tile(
            NightFill,
            onClick,
            HomeScreenOption.Artwork(picture).Top(70),
            Slab(Ink, counter).Size(170, 88).Right(-40).Top(24),
            TileFoot(Heading(name, 64), Body(sentence, 28))
        );
        this.With(button.Named(name));
    }

    public void SetButton(int completed, int max)
    {
        button.Interactable = max > 0;
        counter.Text =
            max > 0 && completed >= max ? $"<color=green>{completed}</color>/{max}" : $"{completed}/{max}";
    }
}
