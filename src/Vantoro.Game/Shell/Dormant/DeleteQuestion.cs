/*
 * Loads a confirmation screen along with its owner and runs the given action if the player answers
 * yes. The constructor starts the load, Ask shows the screen, Answer acts on the button and hides
 * it again, and Unload destroys it.
 */
namespace Vantoro.Game;

/// <summary>Asks before a saved game is thrown away. Its owner's loading waits for it.</summary>
public sealed class DeleteQuestion
{
    /// <summary>
    /// Must match the place of YES in the array given to Initialise.
    /// </summary>
    private const int Yes = 0;

    private readonly Action delete;
    private ScreenConfirmation? confirmation;

    public DeleteQuestion(Screen owner, string screenName, string question, Action delete)
    {
        this.delete = delete;
        Routine loading = ScreenManager.Instance.LoadScreen<ScreenConfirmation>(
            screen => (confirmation = screen).Initialise(question, ["YES", "NO"], Answer),
            screenName
        );
        // Until the load is done confirmation is null, and Ask would do nothing.
        owner.LoadJobs.Add(new Job(() => !loading.IsRunning));
    }

    public void Ask() => confirmation?.Enable();

    public void Unload() => confirmation?.Node.Destroy();

    private void Answer(int button)
    {
        if (button == Yes)
            delete();
        AudioManager.Instance.PlaySound(
            button == Yes ? "sfx_frontend_confirm_01" : "sfx_frontend_back_01",
            AudioManager.kEffectsGroup
        );
        confirmation?.Disable();
    }
}
