/*
 * Tells the kinds of match apart; None is the default value.
 */
namespace Vantoro.Model;

public enum MatchType
{
    None,
    Quickplay,
    Tournament,
    Challenge,
    DailyEvent,
}
