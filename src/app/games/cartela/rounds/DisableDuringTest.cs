namespace Tessarin.Cartela;

/// <summary>Keeps something distracting away from the first test's start to the last one's end.</summary>
public sealed class DisableDuringTest(RoundController rounds, SceneObject gameObjectToDisable) : Component
{
    protected override void OnEnabled()
    {
        rounds.OnLoadTest += Hide;
        rounds.OnAllTestsFinished += Show;
    }

    protected override void OnDisabled()
    {
        rounds.OnLoadTest -= Hide;
        rounds.OnAllTestsFinished -= Show;
    }

    private void Hide() => gameObjectToDisable.IsActive = false;

    private void Show() => gameObjectToDisable.IsActive = true;
}
