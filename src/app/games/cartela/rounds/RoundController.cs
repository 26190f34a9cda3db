namespace Tessarin.Cartela;

/// <summary>Plays the tests round by round. Its sibling file holds the time limits and the pause.</summary>
public sealed partial class RoundController : Component
{
    private const string PracticePrompt = "CARTELA_TUTORIAL_5";

    private CardManager _cards = null!;
    private UIController _ui = null!;
    private InputManager _input = null!;
    private TestDataManager _score = null!;
    private TestRounds[] _allTests = [];
    private RoundData[] _rounds = [];
    private int _currentTestIndex = -1;

    // From the moment the answers can be touched until one is, or the time is out.
    private bool _isOpen;

    /// <summary>Raised each time a test is loaded. A handler must be removed when its scene goes.</summary>
    public static event Action? OnLoadTest
    {
        add => Listeners.LoadTest += value;
        remove => Listeners.LoadTest -= value;
    }

    /// <summary>Raised once, after the last test. A handler must be removed when its scene goes.</summary>
    public static event Action? OnAllTestsFinished
    {
        add => Listeners.AllTestsFinished += value;
        remove => Listeners.AllTestsFinished -= value;
    }

    public bool IsRealTest { get; private set; }

    // Each world has its own, so that the scene of one never hears that of another.
    private static StaticEvents Listeners => World.Local<StaticEvents>();

    /// <summary>-1 before the first round.</summary>
    public int CurrentRoundIndex { get; private set; } = -1;

    public void Initialize(
        CardManager cardManager, EventBus uiEvents, UIController uiController, InputManager inputManager, TestRounds[] tests,
        TestDataManager dataManager)
    {
        (_cards, _ui, _input, _allTests, _score) = (cardManager, uiController, inputManager, tests, dataManager);
        this.Listen<OnSubmitAnswer>(uiEvents, OnAnswerSubmitted);
        _input.SetTouchDetection(false);
        SetUpTimers();
    }

    /// <summary>False when there is no such test.</summary>
    public bool LoadTest(int testIndex, bool skipFirstTransition)
    {
        if (testIndex < 0 || testIndex >= _allTests.Length)
            return false;

        (_currentTestIndex, _rounds, IsRealTest) = (testIndex, _allTests[testIndex].Rounds, !_allTests[testIndex].IsTutorial);
        _ui.MainGame_Show(skipAnimation: false);
        _ui.MainGame_UpdateExplanationText("");
        _ui.MainGame_SetTimerDisplay(IsRealTest);
        if (IsRealTest)
            _score.MarkStartTimestamp();
        if (skipFirstTransition)
            _cards.SkipAnimationOnce();
        Listeners.LoadTest?.Invoke();
        return true;
    }

    public IEnumerator<Wait> StartCurrentRound()
    {
        if (_rounds.Length == 0)
        {
            _ui.MainGame_ShowNoRounds();
            yield break;
        }

        KeepIndexInRange();

        // A skip during the deal moves the index on: the table is dealt again, so that it shows the round that is judged.
        for (int dealt = -1; dealt != CurrentRoundIndex;)
        {
            dealt = CurrentRoundIndex;
            _ui.MainGame_UpdateRoundProgress(dealt + 1, _rounds.Length);
            _ui.MainGame_SetupRoundUI("");
            yield return Wait.For(_cards.SetupRound(_rounds[dealt]));
        }

        _ui.MainGame_SetupRoundUI(IsRealTest ? "" : PracticePrompt);
        _isOpen = true;
        _input.SetTouchDetection(true);
        if (IsRealTest)
            StartAnswerTimers();
        else
            Narration.Play(PracticePrompt);
        yield return Wait.Frame;
    }

    /// <summary>
    /// Jumps to the last round of the test. A round that awaits its answer ends unscored and the last is dealt in its place, as
    /// it is when the skip comes during a deal; after an answer, the test ends with the round answered.
    /// </summary>
    public void ForcedFinish()
    {
        CurrentRoundIndex = _rounds.Length - 1;
        if (!_isOpen)
            return;

        CloseRound();
        Run(StartCurrentRound());
    }

    public bool CheckSubmittedAnserIsCorrect(CardType submittedCard) => submittedCard == _rounds[CurrentRoundIndex].CorrectCard;

    private static void Log(string message) => Journal.Info("[RoundController]: " + message);

    private static void LogWarning(string message) => Journal.Warning("[RoundController]: " + message);

    private void KeepIndexInRange()
    {
        if (CurrentRoundIndex >= _rounds.Length)
            LogWarning($"Round index {CurrentRoundIndex} out of round array bounds. Array length = [{_rounds.Length}]");
        else if (CurrentRoundIndex >= 0)
            return;

        LogWarning("Defaulting to first round in array.");
        CurrentRoundIndex = 0;
    }

    private void OnAnswerSubmitted(OnSubmitAnswer answer)
    {
        CloseRound();
        _cards.MarkCorrectAnswer(answer.Submitted);

        bool isRight = CheckSubmittedAnserIsCorrect(answer.Submitted);
        if (isRight)
            HandleRightAnswer();
        else
            HandleWrongAnswer();

        var round = _rounds[CurrentRoundIndex];
        string feedback = isRight ? round.CorrectExplanation : round.IncorrectExplanation;
        _ui.MainGame_UpdateExplanationText(feedback);
        Run(FinishRoundAndGoNext(waitBeforeOutro: true, feedback == "" ? null : Narration.Play(feedback, oneInstance: false)));
    }

    private void FinishRoundWithOmission()
    {
        CloseRound();
        HandleAnswerOmission();
        _ui.MainGame_SetupRoundUI("");
        Run(FinishRoundAndGoNext(waitBeforeOutro: false, waitFinishAudio: null));
    }

    private void CloseRound()
    {
        _isOpen = false;
        _cards.SetCardColliders(false);
        _input.SetTouchDetection(false);
        Array.ForEach(Timers, StopTimer);
    }

    private void HandleRightAnswer()
    {
        Log("<color=green>Right Answer</color>");
        _score.OnCorrectGuess(isTutorial: !IsRealTest);
    }

    private void HandleWrongAnswer()
    {
        Log("<color=red>Wrong Answer</color>");
        _score.OnWrongGuess(isTutorial: !IsRealTest);
    }

    private void HandleAnswerOmission()
    {
        Log("<color=red>No answer submitted</color>");
        _score.OnOmission();
    }

    private IEnumerator<Wait> FinishRoundAndGoNext(bool waitBeforeOutro, float? waitFinishAudio)
    {
        yield return Wait.Seconds(waitFinishAudio ?? 0.5f);
        Log("Starting new round in 2 seconds.");
        if (waitBeforeOutro)
            yield return Wait.Seconds(2);

        yield return Wait.For(++CurrentRoundIndex < _rounds.Length ? StartCurrentRound() : FinishTest());
    }

    private IEnumerator<Wait> FinishTest()
    {
        Log("Finished last round.");
        Log("Starting new test in 2 seconds.");
        yield return Wait.Seconds(2);

        // The wait can run out in the very frame of a pause, and the next page must not take the resume button's place.
        yield return Wait.Until(() => !_isPaused);
        if (!IsRealTest)
        {
            _cards.ClearTable();
            _ui.ExplanationScreen_Show();
            _ui.ExplanationScreen_SetText("", onContinue: null);
            yield return Wait.Seconds(0.01f);
            yield return Wait.For(_ui.ExplanationScreen_DoCountdown(5));
            _ui.MainGame_Show(skipAnimation: false);
        }

        if (LoadTest(_currentTestIndex + 1, skipFirstTransition: false))
        {
            CurrentRoundIndex = 0;
            yield return Wait.For(StartCurrentRound());
            yield break;
        }

        Log("Finished all tests.");
        _score.SetElapsedTimeTotal(_testTimer.ElapsedTimeSeconds);
        Listeners.AllTestsFinished?.Invoke();
    }

    private sealed class StaticEvents
    {
        public Action? LoadTest;
        public Action? AllTestsFinished;
    }
}
