/*
 * Declares the card game's bus messages as records, compared by value, except OnAnswerResult,
 * which is a component and no BusEvent.
 */
namespace Tessarin.Cartela;

public sealed record OnSubmitAnswer(CardType Submitted) : BusEvent;

public sealed record OnPressPauseButton(bool TargetPause) : BusEvent;

public sealed record OnPausedStateChange(bool IsPaused) : BusEvent;

public sealed record OnIntroCutsceneFinish : BusEvent;

public sealed record OnIntroExplanationFinish : BusEvent;

public sealed record OnTestEnd : BusEvent;

public sealed class OnAnswerResult : Component;
