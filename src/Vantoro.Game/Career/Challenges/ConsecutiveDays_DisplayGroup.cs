/*
 * Shows progress as a row of marks over a bar. Init builds the marks, and SetItemsComplete sets
 * them and the bar together from a single count. FillTo and DropDownTo are routines that first
 * show the old count, pause, and then play the change in real time. Counts and mark numbers start
 * from 1, but the array starts from 0.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A strip of marks on a line, which fills as far as the last mark that is complete.</summary>
public sealed class ConsecutiveDays_DisplayGroup : Widget
{
    private const float BeatSeconds = 0.25f;

    private readonly Func<ConsecutiveDays_DisplayItem> template;
    private readonly CustomSlider fillLine = ProgressBar();
    private readonly Flow anchor = Row();
    private ConsecutiveDays_DisplayItem[] displayItems = [];
    private bool showNumbers;

    public ConsecutiveDays_DisplayGroup(StreakMarks sprites, float markSize, Color lineColor)
    {
        template = () => new ConsecutiveDays_DisplayItem(sprites, markSize);
        fillLine.Color = lineColor;
        // The bar is inset by half a mark at each end, so it runs from the centre of the first
        // mark to the centre of the last. Marks of size 80 give an inset of 40.
        this.With(fillLine.Height(10).Margin(markSize / 2, 0), anchor);
    }

    /// <summary>
    /// Init puts a new array here, so a list kept from before it holds marks that are no longer
    /// shown.
    /// </summary>
    public IReadOnlyList<ConsecutiveDays_DisplayItem> Marks => displayItems;

    public void Init(int numItems, int numCompleted, bool animate, bool doNumbers)
    {
        showNumbers = doNumbers;
        anchor.ClearChildren();
        displayItems = [.. Enumerable.Range(0, numItems).Select(_ => template())];
        foreach ((int index, ConsecutiveDays_DisplayItem mark) in displayItems.Index())
        {
            // A spacer goes between marks but not before the first, which pushes the first and
            // last to the ends of the row, where the bar's ends are.
            anchor.With(index > 0 ? Spacer() : null, mark);
            if (showNumbers)
                mark.SetText($"{index + 1}");
        }
        SetItemsComplete(animate, numCompleted);
    }

    public void SetItemsComplete(bool animate, int fillTo)
    {
        foreach ((int index, ConsecutiveDays_DisplayItem mark) in displayItems.Index())
        {
            // A count of 3 completes indexes 0 to 2. Marks already in the wanted state ignore the
            // call, so only those that change are animated.
            if (index < fillTo)
                mark.SetComplete(animate);
            else
                mark.SetIncomplete(animate);
        }
        fillLine.Value = FillLinePercent(fillTo);
    }

    public void ResetTo(bool animate, int itemsFilled, int totalItems)
    {
        // With the same number of marks they are kept, along with their overlays. Otherwise Init
        // makes new ones, numbered or not as before, and overlays have to be set again.
        if (displayItems.Length == totalItems)
            SetItemsComplete(animate, itemsFilled);
        else
            Init(totalItems, itemsFilled, animate, showNumbers);
    }

    public void SetOverlayImages(IReadOnlyList<Widget?>? pictures)
    {
        foreach ((int index, ConsecutiveDays_DisplayItem mark) in displayItems.Index())
            mark.SetOverlayImage(pictures?.ElementAtOrDefault(index));
    }

    /// <summary>
    /// The bar spans the gaps between marks, one fewer than the marks: 3 filled out of 5 is 2 / 4 =
    /// 0.5. A single filled mark has no gap behind it, so it gives 0. The second test keeps a row
    /// of one mark from dividing by zero.
    /// </summary>
    public float FillLinePercent(int numItemsFilled) =>
        numItemsFilled < 2 ? 0
        : displayItems.Length < 2 ? 1
        : (numItemsFilled - 1f) / (displayItems.Length - 1);

    /// <summary>
    /// Completes only the mark numbered fillTo, not any between. FillTo(2, 3) on five marks pops
    /// the third while the bar goes from 0.25 to 0.5, and the routine ends when the bar arrives.
    /// </summary>
    public Routine FillTo(int fillFrom, int fillTo)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            SetItemsComplete(animate: false, fillFrom);
            yield return Wait.RealSeconds(BeatSeconds);
            Mark(fillTo)?.SetComplete(animateIn: true);
            yield return Wait.For(
                TransitionManager.StartTransitionUnscaled(
                    fill => fillLine.Value = fill,
                    [FillLinePercent(fillFrom), FillLinePercent(fillTo)],
                    BeatSeconds,
                    TransitionManager.TransitionLinear
                )
            );
        }
    }

    public Routine DropDownTo(int dropFrom, int dropTo)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            SetItemsComplete(animate: false, dropFrom);
            yield return Wait.RealSeconds(BeatSeconds);
            // The last filled mark is the one that fails. It stays that way for two beats, then
            // SetItemsComplete turns it and the others above dropTo incomplete, and the bar jumps
            // back at once.
            Mark(dropFrom)?.SetFailed(animateIn: true);
            yield return Wait.RealSeconds(2 * BeatSeconds);
            SetItemsComplete(animate: true, dropTo);
        }
    }

    /// <param name="number">Counted from 1.</param>
    private ConsecutiveDays_DisplayItem? Mark(int number)
    {
        // Number 0 or one past the end gives null. The routines then skip that mark and carry on
        // with the rest of the animation.
        ConsecutiveDays_DisplayItem? mark = displayItems.ElementAtOrDefault(number - 1);
        if (mark is null)
            Log.Error("incorrect number of displays");
        return mark;
    }
}
