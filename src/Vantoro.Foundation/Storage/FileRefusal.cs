namespace Vantoro.Foundation;

/// <summary>Why a file was not read. Callers tell the player different things for each.</summary>
public enum FileRefusal
{
    None,
    Missing,

    /// <summary>A directory, or a link to one.</summary>
    NotRegularFile,

    /// <summary>
    /// Nothing to read: an empty file, or a pipe, device or socket, which the runtime reports
    /// exactly like an empty file and which are never opened, since opening a pipe blocks.
    /// </summary>
    EmptyOrNotRegular,
    TooLarge,
    NoPermission,

    /// <summary>Any other failure of the disk or the system while reading.</summary>
    Unreadable,
}
