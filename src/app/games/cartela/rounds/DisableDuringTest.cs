namespace Tessarin.Cartela;

/// <summary>Keeps something distracting away from the first test's start to the last one's end.</summary>
public sealed class DisableDuringTest(SceneObject gameObjectToDisable) : Component
{
    protected override void OnEnabled()
    {
        RoundController.OnLoadTest += Hide;
        RoundController.OnAllTestsFinished += Show;
    }

    protected override void OnDisabled()
    {
        RoundController.OnLoadTest -= Hide;
        RoundController.OnAllTestsFinished -= Show;
    }

    private void Hide() => gameObjectToDisable.IsActive = false;

    private void Show() => gameObjectToDisable.IsActive = true;
}
