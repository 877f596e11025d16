namespace Vantoro.Model;

/// <summary>Where the text of the one save is kept. Any operation may throw an I/O or access error.</summary>
public interface ISaveStorage
{
    /// <summary>The save, or null when there is none.</summary>
    string? Read();

    /// <summary>Replaces the save whole. A failure leaves the earlier one as it was.</summary>
    void Write(string text);

    /// <summary>Moves the save to where no write will touch it, and returns the name that it now has.</summary>
    string SetAside();
}
