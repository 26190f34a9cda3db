/*
 * Gives the game's pages a PageView type each; the classes are empty, so what they do comes wholly
 * from PageView.
 */
using MenuSystem;

namespace Tessarin.Rotafin;

public sealed class StartMenu : PageView;

public sealed class ExplanationScreenView : PageView;

public sealed class GameTutorialGameView : PageView;

public sealed class ExplanationGameScreenView : PageView;

public sealed class RotafinMainGameView : PageView;

public sealed class ResultsPhase : PageView;

public sealed class FinishGameView : PageView;

public sealed class PausePanel : PageView;

public sealed class ShowSlide : PageView;
