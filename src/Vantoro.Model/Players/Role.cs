namespace Vantoro.Model;

/// <summary>A player's job in the squad.</summary>
public enum Role
{
    Batsman,
    WicketKeeper,
    AllRounder,
    Bowler,
}
