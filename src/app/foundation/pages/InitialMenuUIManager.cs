using MenuSystem;

/// <summary>A developer's shortcut: the keys M, H and P turn the page controller on the same object.</summary>
public sealed class InitialMenuUIManager : Component
{
    private static readonly (char Key, string Name, PageType Page)[] Shortcuts =
    [
        ('M', "Main Menu", PageType.MainMenu),
        ('H', "Home Menu", PageType.HomeMenu),
        ('P', "Profile Menu", PageType.ProfileMenu),
    ];

    protected override void OnWake() => Object.Require<PageController>().Initialize();

    protected override void OnUpdate()
    {
        foreach (var (_, name, page) in Shortcuts.Where(shortcut => Keys.WasReleased(shortcut.Key)).Take(1))
        {
            Journal.Info("[Initial Menu Manager]Activating " + name);
            Object.Require<PageController>().TurnTo(page);
        }
    }
}
