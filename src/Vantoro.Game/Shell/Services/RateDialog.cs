namespace Vantoro.Game;

/// <summary>The request for a rating. It opens under the black fader, so it is the host's dialog and no popup.</summary>
public static class RateDialog
{
    public static void Show(string? storeAddress, Action<RateAnswer> answered)
    {
        if (!Links.CanOpen(storeAddress))
        {
            answered(RateAnswer.Dismissed);
            return;
        }

        GameManager.Host.ShowDialog(
            "Like this game?",
            "Please rate to support the Vantoro game!",
            ["Rate Now", "No, Thanks", "Remind Me Later"],
            button =>
            {
                if ((RateAnswer)button == RateAnswer.Rate)
                    Links.Open(storeAddress);
                answered((RateAnswer)button);
            }
        );
    }
}
