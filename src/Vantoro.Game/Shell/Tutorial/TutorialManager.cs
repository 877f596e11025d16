/*
 * Loads the tips from the script on creation and keeps at most one of them active. StartTutorial
 * notes the scene and the time scale, HandleTutEvent passes events to the active tip, and each
 * late update steps it until it finishes or the scene changes. Every ending goes through
 * EndTutorial, which undoes what the tip did to the overlay, the input and the time scale.
 */
using Newtonsoft.Json;

namespace Vantoro.Game;

/// <summary>Runs the scripted tips, one at a time. However a tip ends, it leaves nothing behind.</summary>
public sealed class TutorialManager : Manager<TutorialManager>
{
    private const string ScriptPath = "Datatables/tutorial";

    private readonly Dictionary<string, Tutorial> tutorialDefs = [];
    private Tutorial? active;
    private Scene? scene;
    private float timeScaleBefore;
    private bool pressedSinceStart;

    public bool IsShowing => active != null;

    public static void HandleTutEvent(string tutEvent)
    {
        // The end of a swipe that began before the tip appeared is no answer to it.
        if (Exists && Instance.pressedSinceStart)
            Instance.active?.HandleTutEvent(tutEvent);
    }

    public void StartTutorial(string tutorialID)
    {
        // An unknown id returns before EndTutorial, so a running tip carries on.
        if (!tutorialDefs.TryGetValue(tutorialID, out Tutorial? tutorial))
        {
            Log.Error($"Tutorial {tutorialID} doesn't exist");
            return;
        }

        // Must come before the time scale is noted: it restores the scale that an earlier tip
        // changed, which would otherwise be recorded as the game's own.
        EndTutorial();
        active = tutorial;
        scene = SceneManager.Instance.CurrentScene;
        timeScaleBefore = Time.Scale;
        pressedSinceStart = false;
        tutorial.Start();
    }

    protected override void OnCreated()
    {
        if (Exists)
        {
            Log.Error("Multiple Tutorial Managers alive!");
            Node.Destroy();
            return;
        }

        base.OnCreated();
        LoadScripts();
    }

    /// <summary>
    /// Once a press is seen the flag stays set until the next StartTutorial.
    /// </summary>
    protected override void OnUpdate() =>
        pressedSinceStart |= Input.PointerPressedAnywhere || Input.OtherButtonPressed;

    protected override void OnLateUpdate()
    {
        if (active == null)
            return;
        // A tip whose scene has gone is not stepped again, but its exit commands still run.
        bool sceneEnded = scene != SceneManager.Instance.CurrentScene;
        if (!sceneEnded)
            active.Update();
        if (sceneEnded || active.IsFinished)
            EndTutorial();
    }

    private void EndTutorial()
    {
        if (active == null)
            return;
        // The exit commands run first so that the resets below have the last word: a tip started
        // at scale 1 that slows time to 0.2 ends at 1, whatever its commands do.
        active.Exit();
        (active, scene) = (null, null);
        ScreenManager.Instance.TutorialOverlay.Clear();
        ScreenManager.Instance.SetExclusiveInputObject(null);
        Time.Scale = timeScaleBefore;
    }

    private void LoadScripts()
    {
        // A missing script is reported like an unreadable one. No tips are then defined, and
        // StartTutorial logs each id as unknown.
        try
        {
            string text =
                World.Instance.Resources.ReadText(ScriptPath) ?? throw new JsonException("It is missing.");
            foreach (
                (string id, object? script) in JsonHelper.Deserialize(text) as Dictionary<string, object?>
                    ?? []
            )
            {
                if (script is Dictionary<string, object?> members)
                    tutorialDefs[id] = new Tutorial(id, new ScriptObject(members));
            }
        }
        catch (JsonException exception)
        {
            Log.Error($"Could not read {ScriptPath}: {exception.Message}");
        }
    }
}
