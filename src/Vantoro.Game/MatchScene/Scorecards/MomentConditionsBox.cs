/*
 * Builds a bar for each of a moment's conditions, with an icon and a description on the left and a
 * coloured state on the right. FillConditions drops the old bars and makes new ones from the
 * match, so a change shows only after it is called again.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A moment's extra conditions: red once failed, green once met, and grey while they are open.</summary>
public sealed class MomentConditionsBox : Flow
{
    private static readonly Color Failed = new(1, 0, 0);
    private static readonly Color Open = new(0.5f, 0.5f, 0.5f);
    private static readonly Color Met = new(0, 1, 0);

    // The bar's own shade, which the three colours multiply.
    private static readonly Color Shade = new(0.58f, 0.58f, 0.58f);

    public MomentConditionsBox()
        : base(vertical: true) => Gap = 8;

    /// <summary>Shows the conditions up to the first that is missing.</summary>
    public void FillConditions(MatchDataMoments match)
    {
        ClearChildren();
        MomentsMatchDef moment = match.myDefinition;
        MomentConditionDef?[] rows = [moment.condition1, moment.condition2, moment.condition3];
        foreach (MomentConditionDef? row in rows)
        {
            // With the first and third conditions set and the second null, only the first gets a
            // bar.
            if (!TryAddCondition(match, row))
                break;
        }
    }

    private bool TryAddCondition(MatchDataMoments match, MomentConditionDef? conditionDef)
    {
        // The pattern fails for a null definition and for one whose AsCondition is null, and
        // either ends the list.
        if (conditionDef?.AsCondition is not { } condition)
            return false;
        AddCondition(match, condition);
        return true;
    }

    /// <summary>
    /// The order of the tests matters. A condition that can no longer be completed is red whatever
    /// CanStillFail says, and green is left for one that can be completed and can no longer fail.
    /// </summary>
    private void AddCondition(MatchDataMoments match, MomentCondition condition)
    {
        (Color colour, Picture icon) =
            !condition.CanStillComplete(match) ? (Failed, Icons.Close)
            : condition.CanStillFail(match) ? (Open, Icons.Target)
            : (Met, Icons.Tick);
        Label description = Cell(condition.Display_Condition(match), 30).Named("Description");
        Label state = Heading(condition.Display_State(match), 28).AlignCenter().Named("State");
        this.With(
            Row(
                    Slab(Navy, Row(Icon(icon, 36), description.Grow())).Pad(28, 0).Grow(),
                    Slab(colour * Shade, state).Pad(20, 0).Width(280).Named("Background")
                )
                .Spaced(0)
                .Height(64)
        );
    }
}
