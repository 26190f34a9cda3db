/*
 * Gives each page a PageView type of its own and adds no behaviour, so that code can ask for one
 * page by its type, as BackgroundController does with BackgroundPage.
 */
using MenuSystem;

namespace Tessarin.Ambulo;

public sealed class ExplanationScreen : PageView;

public sealed class ShowSlideView : PageView;

public sealed class PhaseInstructionsScreen : PageView;

public sealed class RoundScreenPage : PageView;

public sealed class TransitionView : PageView;

public sealed class WalkAutomaticView : PageView;

public sealed class WalkManualView : PageView;

public sealed class ExitPhaseScreen : PageView;

public sealed class ExplanationFinishGameScreen : PageView;

public sealed class BackgroundPage : PageView;

public sealed class StartMenuView : PageView;

public sealed class MissionStart : PageView;
