namespace Vantoro.Model;

public sealed partial class PlayerDatabase
{
    /// <summary>One club, with a squad in each league.</summary>
    public sealed partial class Team(string name)
    {
        public string Name { get; } = name;

        /// <summary>The squads, indexed by <see cref="Gender"/>.</summary>
        public List<Player>[] Players { get; } =
        [
            [],
            [],
        ];

        public static Player? GetCaptain(List<Player> players) => players.Find(player => player.Captain);

        /// <summary>The first player stands in when there is no captain.</summary>
        public static int GetCaptainIndex(List<Player> players) =>
            Math.Max(players.FindIndex(player => player.Captain), 0);

        /// <summary>A keeper, failing that an all-rounder, failing that the first player.</summary>
        public static int GetRandKeeperIndex(List<Player> players) =>
            TryGetRandRoleIndex(players, Role.WicketKeeper, out int index)
            || TryGetRandRoleIndex(players, Role.AllRounder, out index)
                ? index
                : 0;

        public static bool TryGetPlayerIndexByName(List<Player> players, string name, out int index)
        {
            index = players.FindIndex(player => GetPlayerName(player) == name);
            return index >= 0;
        }

        /// <summary>Finds the first player of the role, going round from a random start.</summary>
        public static bool TryGetRandRoleIndex(List<Player> players, Role role, out int index)
        {
            index = players.FindIndex(Chance.Match.Range(0, players.Count), player => player.Role == role);
            if (index < 0)
                index = players.FindIndex(player => player.Role == role);
            return index >= 0;
        }

        public static Player? GetRandomKeeper(List<Player> players) =>
            players.FindAll(player => player.Role == Role.WicketKeeper).ExtractRandom(1).FirstOrDefault();

        public static void AddRandomRole(
            List<Player> players,
            List<Player> playersToAddTo,
            Player? captain,
            int amountToAdd,
            Role role
        ) =>
            playersToAddTo.AddRange(
                players
                    .FindAll(player =>
                        player.Role == role && player != captain && !playersToAddTo.Contains(player)
                    )
                    .ExtractRandom(amountToAdd)
            );

        public List<Player> GetStandardLineup(Gender gender) =>
            [.. Players[(int)gender].OrderBy(player => player.LineupOrder).Take(TeamData.PlayerCount)];
    }
}
