namespace Vantoro.Model;

/// <summary>The address of one club's ticket page.</summary>
public sealed class TicketPurchaseTrackingDefs
{
    public string teamName = "";
    public string trackedUrl = "";
}
