/*
 * Fixes the two lifetimes a service can have, seen through its static Instance. A scene-bound
 * service such as SettingsController keeps the first copy and ends with its scene, while the
 * persistent AnalyticsManager crosses scenes and gives way to a newer copy.
 */
namespace Tests.Foundation;

public sealed class SingletonTests : WorldTest
{
    [Fact]
    public void AServiceIsFoundBeforeItWakesOutlivesADuplicateAndEndsWithItsScene()
    {
        var (early, first, second) = (new EarlyBird(), new SettingsController(), new SettingsController());
        // The order matters: EarlyBird is added first, so its OnWake looks for the service before
        // the service itself has woken.
        World.Scenes.Register("Services", scene => Array.ForEach<Component>([early, first, second], part => scene.Add(part)));
        Assert.Null(SettingsController.Instance);

        World.Scenes.Open("Services");
        Frames();
        Assert.Same(first, early.Found);
        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));

        World.Scenes.Open("Test");
        Assert.Null(SettingsController.Instance);
    }

    [Fact]
    public void APersistentServiceCrossesScenesUntilASecondOneTakesItsPlace()
    {
        var first = Scene.Add(new AnalyticsManager());
        var next = World.Scenes.Open("Test");
        Assert.Same(first, AnalyticsManager.Instance);

        var second = next.Add(new AnalyticsManager());
        Assert.True(first.IsDestroyed);
        Assert.Same(second, AnalyticsManager.Instance);

        // The replacement does not inherit the crossing: one more scene change leaves no instance.
        World.Scenes.Open("Test");
        Assert.Null(AnalyticsManager.Instance);
    }

    private sealed class EarlyBird : Component
    {
        public SettingsController? Found { get; private set; }

        protected override void OnWake() => Found = SettingsController.Instance;
    }
}
