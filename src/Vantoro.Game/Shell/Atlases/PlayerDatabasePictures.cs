namespace Vantoro.Game;

/// <summary>
/// The pictures of sides and players, which the model knows only by name. The resources keep what is loaded
/// and forget it at each change of scene.
/// </summary>
public static class PlayerDatabasePictures
{
    extension(PlayerDatabase database)
    {
        public AtlasPromo? LoadTeamAtlasPromo(PlayerDatabase.TeamName team, Gender gender)
        {
            string path = PlayerDatabase.PromoAtlasPath(team, gender);
            AtlasPromo? promo = World.Instance.Resources.Load<AtlasPromo>(path);
            if (promo == null)
                Log.Error($"Failed to load Atlas {path}");
            return promo;
        }

        public AtlasPromo? LoadTeamAtlasPromo(int teamIndex, Gender gender) =>
            database.LoadTeamAtlasPromo((PlayerDatabase.TeamName)teamIndex, gender);

        public AtlasPromo? LoadTeamAtlasPromo(TeamData teamData) =>
            database.LoadTeamAtlasPromo(teamData.TeamIndex, teamData.Gender);

        public Picture? SponsorFenceImage(int teamIndex, Gender gender) =>
            database.LoadTeamAtlasPromo(teamIndex, gender)?.fence
            ?? World.Instance.Resources.Load<Picture>("Sponsors/Fence/Quorrel");

        /// <summary>The player's portrait, or the league's silhouette when there is none.</summary>
        public Picture? GetPlayerHeadshot(int teamIndex, int playerIndex, Gender gender) =>
            TakeSprite(
                database.GetPlayerHeadshotAtlas(gender, teamIndex, playerIndex),
                database.GetPlayerName(teamIndex, playerIndex, gender)
            ) ?? database.GetDefaultHeadshot(gender);

        public Picture? GetDefaultHeadshot(Gender gender) =>
            TakeSprite("AtlasGeneric", gender == Gender.Female ? "female-silhouette" : "male-silhouette");
    }

    private static Picture? TakeSprite(string? atlasName, string spriteName)
    {
        Atlas? atlas = atlasName == null ? null : AtlasManager.Instance.LoadAtlasNow(atlasName);
        AtlasManager.Instance.UnloadAtlas(atlas);
        return atlas?.GetSprite(spriteName);
    }
}
