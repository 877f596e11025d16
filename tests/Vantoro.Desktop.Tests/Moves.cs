namespace Vantoro.Desktop.Tests;

/// <summary>A press, where it let go and how long it was held. A click lets go where it pressed.</summary>
internal readonly record struct Gesture(Vector2 From, Vector2 To, float Seconds)
{
    public bool IsTap => From == To;
}

/// <summary>
/// Where the player stood: the screen that had last opened, and whether the match in hand was being batted (true),
/// bowled (false) or neither (null). In a match the screen alone does not tell: a list of new batters shares its
/// gestures with a list of new bowlers, and a bowling swipe played at the crease is a stroke at nothing.
/// </summary>
internal readonly record struct Moment(string Screen, bool? Batting, bool IsBall = false)
{
    /// <summary>
    /// Once a match has had its first ball, a step that opened no screen is the next ball, whichever list was opened
    /// last: the stretch after it is the ball's, not the list's. Before that, a save belongs to the screen on show.
    /// </summary>
    public static Moment After(string lastScreen, bool opened, MatchData? match) =>
        new(lastScreen, match?.HumanBatting, !opened && match?.AllDeliveryData().Count > 0);

    /// <summary>A screen's kin share its name up to the "_".</summary>
    public string Family => Screen.Split('_')[0];
}

/// <summary>A gesture and the seconds from the game's last sign of progress to its press.</summary>
internal readonly record struct TimedGesture(float Delay, Gesture Gesture);

/// <summary>
/// What was done between one sign of progress (a screen opening, a save) and the next, and how long that took.
/// </summary>
internal sealed record Stretch(Moment Moment, TimedGesture[] Gestures, float Seconds);

/// <summary>
/// The rehearsal's stretches, to be played again at like moments. The real match need not go as the rehearsal did,
/// so a moment that it never met borrows from its kin: a list of new batters may need a tap that was only made on the
/// list of the first two.
/// </summary>
internal sealed class Moves(IReadOnlyList<Stretch> stretches)
{
    private readonly Dictionary<Moment, int> played = [];

    private IReadOnlyList<Stretch> Stretches => stretches;

    /// <summary>
    /// These and those together: a match that is resumed may meet what only the first stretch of it did, as the
    /// list of the first two batters that a tie's super over opens again.
    /// </summary>
    public Moves With(Moves earlier) => new([.. Stretches, .. earlier.Stretches]);

    /// <summary>The stretches of such moments in turn, starting again from the first when they run out.</summary>
    public Stretch? Next(Moment moment)
    {
        Stretch[] like = Like(moment);
        if (like.Length == 0)
            return null;
        int turn = played.GetValueOrDefault(moment);
        played[moment] = turn + 1;
        return like[turn % like.Length];
    }

    /// <summary>
    /// Every gesture made at such moments, or else at their kin's; taps only where there are any, since a tap is
    /// harmless at any point of a delivery, where a drag may land as the aim of the next.
    /// </summary>
    public Gesture[] Taps(Moment moment)
    {
        Gesture[] all = Gestures(Kin(moment).Where(stretch => stretch.Moment.Batting == moment.Batting));
        if (!all.Any(gesture => gesture.IsTap))
            all = Gestures(Kin(moment));
        if (all.Length == 0)
            all = Gestures(Like(moment));
        return all.Any(gesture => gesture.IsTap) ? [.. all.Where(gesture => gesture.IsTap)] : all;
    }

    private static Gesture[] Gestures(IEnumerable<Stretch> like) =>
        [.. like.SelectMany(stretch => stretch.Gestures).Select(timed => timed.Gesture).Distinct()];

    /// <summary>
    /// The stretches of that screen's kin at the same point of the match; in a match that the rehearsal met there
    /// only on the other side of the bat, those of anywhere on this side.
    /// </summary>
    private Stretch[] Like(Moment moment)
    {
        Stretch[] balls =
        [
            .. stretches.Where(stretch =>
                stretch.Moment is { IsBall: true } ball && ball.Batting == moment.Batting
            ),
        ];
        if (moment.IsBall && balls.Length > 0)
            return balls;
        Stretch[] kin = Kin(moment);
        Stretch[] same = [.. kin.Where(stretch => stretch.Moment.Batting == moment.Batting)];
        if (same.Length > 0 || moment.Batting is null)
            return same.Length > 0 ? same : kin;
        return [.. stretches.Where(stretch => stretch.Moment.Batting == moment.Batting)];
    }

    private Stretch[] Kin(Moment moment) =>
        [.. stretches.Where(stretch => stretch.Moment.Family == moment.Family)];
}
