namespace Vantoro.Game;

/// <summary>Pages between the two leagues; a page's index is its <see cref="Gender"/>.</summary>
public sealed class GenderSelector()
    : Pager(
        new[] { Gender.Male, Gender.Female }.Select(league =>
            Theme.Heading(Theme.LeagueName(league), 48).AlignCenter()
        ),
        new Vector2(520, Theme.ControlHeight)
    );
