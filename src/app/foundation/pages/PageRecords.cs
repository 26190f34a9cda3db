/*
 * Gives screens that add nothing to PageView a type of their own, whose name PageView.Create uses
 * for the page's object, so renaming a class here renames that object in the scene.
 */
using MenuSystem;

public sealed class BlankPage : PageView;

public sealed class CutsceneScreen : PageView;

public sealed class FAQScreen : PageView;

public sealed class HelpScreen : PageView;

public sealed class IntroScreen : PageView;

public sealed class MainMenuScreen : PageView;

public sealed class PreparationScreen : PageView;

public sealed class PrototypeSelection : PageView;

public sealed class SettingsScreen : PageView;

public sealed class SettingsScreenV2 : PageView;

public sealed class SplashScreenPage : PageView;

public sealed class TermsScreen : PageView;

public sealed class UserCreationScreen : PageView;

public sealed class UserManagementScreen : PageView;

public sealed class TransitionPanel : PageView;
