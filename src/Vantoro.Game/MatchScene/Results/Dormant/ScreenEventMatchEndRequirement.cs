/*
 * Shows a single event condition as a row of an icon and a sentence. DrawCondition puts up the
 * bare wording with the icon hidden; DrawResult later replaces it with wording that takes in the
 * result and turns the icon on as a green tick or a red cross. The static GetExplanation touches
 * no row: it builds wording from a key and a numeric target. What it cannot word is logged as an
 * error and comes back as an empty string.
 */
using System.Globalization;
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>One condition of an event on a bar, with a tick or a cross once it has been judged.</summary>
public sealed class ScreenEventMatchEndRequirement : Panel
{
    private static readonly Color Met = new(0, 1, 0);
    private static readonly Color Missed = new(1, 0, 0);

    private readonly Image tickCross = Icon(null, 40);
    private readonly Label explanationText = Cell();

    public ScreenEventMatchEndRequirement()
        : base(Navy)
    {
        Slant = SlantDegrees;
        this.With(Row(tickCross, explanationText.Grow())).Pad(28, 0).Height(72);
    }

    /// <summary>A condition on sixes, fours, wickets or runs in words: "At least 3 Sixes".</summary>
    public static string GetExplanation(string reqKey, Condition<object> req) =>
        reqKey switch
        {
            "Sixes" => GetExplanationNumeric(req, "Six", reqKey),
            "Fours" or "Wickets" or "Runs" => GetExplanationNumeric(req, reqKey[..^1], reqKey),
            _ => Refuse("Not Defined"),
        };

    public void DrawResult(Condition<object> req, object? result, bool metReq)
    {
        (tickCross.Picture, tickCross.Color) = metReq ? (Icons.Tick, Met) : (Icons.Close, Missed);
        // DrawCondition hides the icon, so a row that goes from condition to result must have it
        // turned on again.
        tickCross.Active = true;
        explanationText.Text = req.GetExplanation(result, "");
    }

    public void DrawCondition(Condition<object> req) =>
        (tickCross.Active, explanationText.Text) = (false, req.Explanation);

    /// <summary>
    /// The singular comes in separately because "Wickets" only loses its last letter, while "Sixes"
    /// must become "Six". A target that is null or of another type, such as a string or a decimal,
    /// is refused.
    /// </summary>
    private static string GetExplanationNumeric(Condition<object> req, string one, string many) =>
        req.Target switch
        {
            int or long or float or double => ConditionFormatter.GetNumberedExplanation(
                req.Comparer,
                Convert.ToSingle(req.Target, CultureInfo.InvariantCulture),
                one,
                many
            ),
            _ => Refuse("Not Numeric condition!"),
        };

    private static string Refuse(string error)
    {
        Log.Error(error);
        return "";
    }
}
