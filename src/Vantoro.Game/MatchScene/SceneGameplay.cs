namespace Vantoro.Game;

/// <summary>
/// Runs a match from the first ball to the result. It owns the actors and steps them from its states, hears
/// what they report, and decides after every delivery what comes next.
/// </summary>
public sealed partial class SceneGameplay : Scene
{
    private bool fieldAlreadySet;
    private bool adLoadedInnings1;
    private bool adLoadedInnings2;

    public SceneGameplay()
    {
        StateDelivery = new State(_ => StateDelivery_Enter(), _ => StateDelivery_Update());
        StateUpdateScore = new State(_ => StateUpdateScore_Enter(), _ => StepActors());
        StateWicket = new State(_ => StartRoutine(WicketCoroutine()), _ => StepActors());
        StateNewBatsman = new State(_ => StateNewBatsman_Enter());
        StateChooseBatter = new State(_ => StateChooseBatter_Enter());
        StateChooseBatterInit = new State(_ => StateChooseBatterInit_Enter());
        StateChooseBowler = new State(_ => OfferBowlers(SelectedNewBowler));
        StateChooseBowlerInit = new State(_ => OfferBowlers(SelectedNewBowlerInit));
        StateChooseBowlerOver = new State(_ => StateChooseBowlerOver_Enter());
        StateNewInnings = new State(_ => StateNewInnings_Enter());
        StateSuperOver = new State(_ => StartInnings());
        StateEndOfInnings = new State(_ => StartRoutine(EndOfInningsCoroutine()));
        StateEndOfMatch = new State(_ => StartRoutine(EndOfMatchCoroutine()));
    }

    /// <summary>The bowler has started to run in.</summary>
    public event Action? RunInStartEvent;

    public StateMachine GameStateMachine { get; } = new();
    public State StateDelivery { get; }
    public State StateUpdateScore { get; }
    public State StateWicket { get; }
    public State StateNewBatsman { get; }
    public State StateChooseBatter { get; }
    public State StateChooseBatterInit { get; }
    public State StateChooseBowler { get; }
    public State StateChooseBowlerInit { get; }
    public State StateChooseBowlerOver { get; }
    public State StateNewInnings { get; }
    public State StateSuperOver { get; }
    public State StateEndOfInnings { get; }
    public State StateEndOfMatch { get; }

    /// <summary>Still here after a season has filed the match away and the profile no longer has it.</summary>
    public MatchData MatchData { get; private set; } = null!;

    /// <summary>The ball in play or, until the next run-up, the one just played.</summary>
    public DeliveryData Delivery => MatchData.CurrentDeliveryData ?? MatchData.ResetCurrentDeliveryData();

    /// <summary>The camera shot, which runs once a frame until another takes its place.</summary>
    public Action? CameraUpdateEvent { get; set; }

    public bool Paused
    {
        get;
        set
        {
            Time.Scale = value ? 0 : 1;
            field = value;
        }
    }

    /// <summary>Whether the delivery has yet to be scored, so that something can still come of it.</summary>
    public bool IsBallLive => GameStateMachine.CurrentState == StateDelivery;

    /// <summary>The end that the field is set for. The record changes ends sooner, on an over's last ball.</summary>
    public int BowlingEnd { get; private set; }
    public int BattingEnd => 1 - BowlingEnd;
    public Stumps StrikerStumps => Stumps[BattingEnd];

    private static Profile Profile => ProfileManager.Instance.Profile;
    private static ScreenManager Screens => ScreenManager.Instance;
    private static TournamentData? Tournament =>
        Profile.CurrentMatchType == MatchType.Tournament ? Profile.TournamentData : null;
    private bool HumanBowling => !MatchData.HumanBatting;

    public override void SceneInitialise()
    {
        base.SceneInitialise();
        Screens.ScreenBackground.Disable();
        RegisterEvents();
        audioToKill = MatchSounds.CrowdAmbience();

        // Most was made behind the loading screen; this is for the two sides' kits.
        GameCamera.Camera.WarmUp = true;
        UpdateFieldOrientation();

        // A match may have been left between a ball and the end of its over or its innings.
        CloseOverUnseen();
        if (MatchData.EndOfInnings)
        {
            // No innings starts to put the kits and the crowd in the clubs' colours.
            DressForInnings();
            EndInnings();
        }
        else
            TakeUpInnings();
    }

    public override void SceneUpdate()
    {
        if (Paused)
            return;
        GameStateMachine.Update();
        CameraUpdateEvent?.Invoke();
        GameCamera.CustomUpdate();
    }

    public void RunInStart()
    {
        MatchData.ResetCurrentDeliveryData();
        ShowPowerBar();
        RunInStartEvent?.Invoke();
    }

    /// <summary>Starts the bowler again, after the player has changed the side of the wicket.</summary>
    public void ResetBowler() => RestartBowler(ScreenManager.DefaultFadeTime, Batters.PreDeliveryReset);

    public void CycleFielders()
    {
        if (HumanBowling)
            RestartBowler(fadeTime: 0.2f, Fielders.CycleFielders);
    }

    private void RestartBowler(float fadeTime, Action change)
    {
        if (!Fielders.BowlerFielder.IsAiming)
            return;
        Fielders.StopBowling();
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(Screens.FadeToBlack(fadeTime));
            change();
            Fielders.StartBowling();
            Fielders.KeeperFielder.KeeperIdleReady();
            Screens.FadeUp(fadeTime);
        }
    }

    /// <summary>Starts or resumes the innings, first asking for whatever the player has still to choose.</summary>
    private void TakeUpInnings()
    {
        if (PlayerMustChooseOpeners())
        {
            OpenChoice(StateChooseBatterInit);
            return;
        }

        bool chooseBatter =
            MatchData.HumanBatting
            && MatchData.BattingTeam.NewBatterPending
            && !MatchData.TrySetNextBatsman();
        bool chooseBowler = PlayerMustChooseBowler();
        StartInnings();
        if (chooseBatter || chooseBowler)
            OpenChoice(chooseBatter ? StateChooseBatter : StateChooseBowler);
    }

    private void StartInnings()
    {
        InitialiseInnings();
        ScreenHUD.PreDeliveryReset();
        ChangeState(StateDelivery);
        MatchSounds.Applause();
    }

    private void InitialiseInnings()
    {
        DressForInnings();
        Batters.InitialiseInnings(ai: HumanBowling);
        Fielders.InitialiseInnings(ai: MatchData.HumanBatting);
        fieldAlreadySet = false;
        ShowHUDOrFirstTutorial();
    }

    private void StateDelivery_Enter()
    {
        PreloadAdvert();
        Ball.BallHit = fielderWillStopBall = false;
        ResetGround(placeField: !fieldAlreadySet);
        fieldAlreadySet = false;

        Batters.StartBatting();
        Fielders.StartBowling();
        Fielders.KeeperFielder.KeeperIdleReady();
        ScreenHUD.ResetSuperCounter();
        if (MatchData.IsFirstBallOfOver)
            ScreenHUD.ShowNewBowler(null);
        IntroduceBowlerControls();
    }

    private void StateDelivery_Update()
    {
        StepActors();
        StumpsCollisionTest();
        BoundaryTest();
    }

    // The ball goes first, so that the others see this frame's movement.
    private void StepActors()
    {
        Ball.CustomUpdate();
        Batters.CustomUpdate();
        Fielders.CustomUpdate();
    }

    private void ResetGround(bool placeField)
    {
        UpdateFieldOrientation();
        Batters.PreDeliveryReset();
        if (placeField)
            Fielders.PreDeliveryReset(HumanBowling);
        CrowdManager.Idle();
        SetFlameJets(false);
        ResetStumps();
    }

    private void ResetStumps() => Array.ForEach(Stumps, stumps => stumps.Reset());

    private void UpdateFieldOrientation()
    {
        BowlingEnd = MatchData.BowlingEndIndex;
        FieldOrientation.Rotation = Rotations.Yaw(BowlingEnd == 1 ? 0 : 180);
        Stadium.ViewFrom(GameCamera.Mount.WorldPosition, GameCamera.Camera);
    }

    private void PreloadAdvert()
    {
        ref bool loaded = ref MatchData.IsSecondInnings ? ref adLoadedInnings2 : ref adLoadedInnings1;
        if (!loaded)
            AdUtil.PreloadInterstitial();
        loaded = true;
    }

    /// <summary>The field and side-of-the-wicket buttons stay away until a tip has explained them.</summary>
    private void IntroduceBowlerControls()
    {
        if (!HumanBowling || MatchData.BowlingTeam.NewBowlerPending || Profile.SeenBowlerNewFeaturesTutorial)
            return;

        bool explainNow = MatchData.IsFirstBallOfOver && Profile.SeenBowlingTutorial;
        ScreenHUD.SetBowlerControlsBlocked(!explainNow);
        if (!explainNow)
            return;
        TutorialManager.Instance.StartTutorial("bowling_features");
        Profile.SeenBowlerNewFeaturesTutorial = true;
    }

    private void ChangeState(State state) => GameStateMachine.ChangeState(state, true);
}
