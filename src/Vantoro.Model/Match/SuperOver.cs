namespace Vantoro.Model;

/// <summary>One side's tally in the latest super over: runs and wickets as batters, balls as bowlers.</summary>
public sealed class SuperOver
{
    public SuperOver() { }

    public SuperOver(SuperOver copy)
    {
        Extras = copy.Extras;
        ValidBallsDeliveredThisOver = copy.ValidBallsDeliveredThisOver;
        BallsDeliveredThisOver = copy.BallsDeliveredThisOver;
        Wickets = copy.Wickets;
        Score = copy.Score;
        DeliveryData = Model.DeliveryData.CopyList(copy.DeliveryData);
    }

    public int Extras { get; set; }
    public int ValidBallsDeliveredThisOver { get; set; }
    public int BallsDeliveredThisOver { get; set; }
    public int Wickets { get; set; }
    public int Score { get; set; }
    public List<DeliveryData> DeliveryData { get; set; } = [];
}
