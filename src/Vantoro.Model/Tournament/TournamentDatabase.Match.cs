namespace Vantoro.Model;

public sealed partial class TournamentDatabase
{
    /// <summary>One game of a league's fixture.</summary>
    public sealed class Match
    {
        public string Name = "";

        /// <summary>-1 while the side is not known.</summary>
        public int HomeTeamIndex;
        public int AwayTeamIndex;
        public string HomeTeamName = "";
        public string AwayTeamName = "";
        public string Venue = "";
        public string Date = "";

        /// <summary>The date without its weekday.</summary>
        public string DateShort = "";
        public string Time = "";
        public bool freeGame;

        /// <summary>The start, on the clock at the ground.</summary>
        public DateTime DateTime;

        /// <summary>The start, on this computer's clock.</summary>
        public DateTime UtcDateTime;
        public Gender Gender;

        public bool Involves(int teamIndex) => HomeTeamIndex == teamIndex || AwayTeamIndex == teamIndex;
    }
}
