namespace Vantoro.Model;

/// <summary>What kept a stored copy of the save from being used.</summary>
public enum SaveTrouble
{
    None,
    Missing,

    /// <summary>The file may not be read. It is left where it is and nothing is written over it.</summary>
    NoPermission,

    /// <summary>A folder, a pipe, a device or an empty file where the save should be.</summary>
    NotAFile,

    /// <summary>Too large, unreadable, failing its checksum, or text that is not a profile.</summary>
    Damaged,
}
