namespace Vantoro.Model;

/// <summary>Keeps the fixture current. The table is written for one year and moved to the year that we are in.</summary>
internal static class FixtureCalendar
{
    private const double WeeksPerYear = 365.2425 / 7;

    /// <summary>Dates each league for its season under way or next to come. Games keep their weekday.</summary>
    public static void BringUpToDate(IEnumerable<TournamentMatchDef> rows, DateTime today)
    {
        foreach (IGrouping<Gender, TournamentMatchDef> league in rows.GroupBy(row => row.Gender))
        {
            Dictionary<TournamentMatchDef, DateTime> dates = [];
            foreach (TournamentMatchDef row in league)
            {
                if (TableDate.TryParse(row.Date, out DateTime date))
                    dates[row] = date;
            }
            if (dates.Count == 0)
                continue;

            TimeSpan shift = ShiftToReach(today, lastGame: dates.Values.Max());
            foreach ((TournamentMatchDef row, DateTime date) in dates)
                row.Date = TableDate.Write(date + shift);
        }
    }

    private static TimeSpan ShiftToReach(DateTime today, DateTime lastGame)
    {
        for (int years = today.Year - lastGame.Year - 1; ; years++)
        {
            var shift = TimeSpan.FromDays(7 * Math.Round(years * WeeksPerYear));
            if (lastGame + shift >= today)
                return shift;
        }
    }
}
