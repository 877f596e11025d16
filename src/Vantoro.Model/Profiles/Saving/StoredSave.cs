namespace Vantoro.Model;

/// <summary>One stored copy of the save: its text, or what was wrong with it.</summary>
/// <param name="Name">The copy's file name, as the player would know it.</param>
/// <param name="Reason">What was wrong, without the name, such as "is damaged".</param>
public sealed record StoredSave(string? Text, SaveTrouble Trouble, string Name, string Reason)
{
    public static StoredSave Found(string name, string text) => new(text, SaveTrouble.None, name, "");

    /// <summary>A sentence that names the copy and says what was wrong with it.</summary>
    public string Problem => $"{Name} {Reason}";
}
