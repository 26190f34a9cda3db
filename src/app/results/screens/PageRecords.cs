/*
 * Declares empty PageView types, so that each results screen has a type of its own.
 */
using MenuSystem;

public sealed class ResultsIntro : PageView;

public sealed class ResultsScreen : PageView;

public sealed class HealthyHabitsScreen : PageView;

public sealed class ReportScreen : PageView;

public sealed class ReminderScreen : PageView;

public sealed class PreparationWarningScreen : PageView;
