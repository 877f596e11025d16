/*
 * Keeps the radar's dots in step with the match and decides when the player may change the field
 * or the bowler's side of the wicket. Two flags govern the buttons: a request to enable them is
 * remembered while they are blocked, and takes effect once the block is lifted. UpdateFieldRadar
 * reads the scene afresh on each call and holds nothing between calls.
 */
namespace Vantoro.Game;

// The radar, and the two buttons that the player has while bowling.
public sealed partial class ScreenHUD
{
    private bool bowlerControlsEnabled;
    private bool bowlerControlsBlocked;

    public void EnableBowlerControls()
    {
        bowlerControlsEnabled = true;
        if (!bowlerControlsBlocked)
            ShowBowlerControls(true);
    }

    public void DisableBowlerControls()
    {
        bowlerControlsEnabled = false;
        ShowBowlerControls(false);
    }

    public void SetBowlerControlsBlocked(bool blocked)
    {
        // Blocking also clears the enabled flag, so lifting the block shows the buttons only if
        // EnableBowlerControls was called in the meantime.
        bowlerControlsBlocked = blocked;
        if (blocked)
            DisableBowlerControls();
        else if (bowlerControlsEnabled)
            EnableBowlerControls();
    }

    /// <summary>From the middle of the radar, y down. The striker's end is always at the top.</summary>
    public Vector2 WorldToRadarPosition(Vector3 worldPosition)
    {
        Vector3 local = scene.FieldOrientation.InverseTransformPoint(worldPosition);
        return new Vector2(-local.X, local.Z) / SceneGameplay.StadiumDimensions * FieldRadar.Plan;
    }

    private void ShowBowlerControls(bool shown)
    {
        bowlPositionButton.Text = matchData.HumanBowlingAroundWicket
            ? "AROUND\nTHE WICKET"
            : "OVER\nTHE WICKET";
        bowlPositionButton.SetShown(shown);
        fieldName.SetShown(shown);
        fieldButton.BlocksInput = shown;
    }

    private void UpdateFieldRadar()
    {
        // The dots go by position: fielders, then batsmen, then the ball last. The span needs room
        // for them all, and its reader must expect the same order.
        Span<Vector2> dots = fieldRadar.Dots;
        int dot = 0;
        foreach (Fielder fielder in scene.Fielders.fielders)
            dots[dot++] = WorldToRadarPosition(fielder.Body.WorldPosition);
        foreach (Batsman batsman in scene.Batters.Batsmen)
            dots[dot++] = WorldToRadarPosition(batsman.Body.WorldPosition);
        dots[dot] = WorldToRadarPosition(scene.Ball.Position[1]);

        if (bowlerControlsEnabled)
            fieldText.Text = scene.Fielders.GetFieldName();
    }

    private void ButtonBowlPosition_OnClick()
    {
        matchData.HumanBowlingAroundWicket = !matchData.HumanBowlingAroundWicket;
        scene.ResetBowler();
    }

    private void FieldButton_OnClick()
    {
        if (bowlerControlsEnabled)
            scene.CycleFielders();
    }
}
