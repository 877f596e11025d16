namespace Vantoro.Model;

/// <summary>Finds moments in their table. Each call reads it afresh, since a definition holds its conditions' state.</summary>
public static class MomentsDatabase
{
    public static MatchDataMoments LoadMoment(string? defID) => new(LoadDef(defID));

    /// <summary>An empty id gives any row. An unknown one, or an empty table, gives an invented moment.</summary>
    public static MomentsMatchDef LoadDef(string? uniqueID)
    {
        Dictionary<string, MomentsMatchDef> defs = GlobalDefsManager.LoadDefs<MomentsMatchDef>(
            GlobalDefsManager.kFileNameMomentsMatchDefs,
            def => def.id
        );
        if (defs.Count == 0)
            Log.Error("No moment defs!");
        else if (string.IsNullOrEmpty(uniqueID))
            return defs.GetRandomValues(1)[0];
        else if (defs.TryGetValue(uniqueID, out MomentsMatchDef? found))
            return found;
        else
            Log.Warning("Provided def id does not exist");
        return MakeRandomMomentDef("random");
    }

    public static MomentsMatchDef MakeRandomMomentDef(string id)
    {
        MomentsMatchDef def = MatchDataBuilder.MakeMatchDef_Random<MomentsMatchDef>();
        MatchDataBuilder.SetDefProgress_Random(def);
        def.id = id;
        def.eventName = "Vantoro Random Moment";
        def.descriptionShort = "This is a random game, you know the drill";
        return def;
    }
}
