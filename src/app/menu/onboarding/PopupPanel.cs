using Tessarin.Menu;
using UIComponents;

/// <summary>Shows the onboarding form over a game that has lost its user.</summary>
public sealed class PopupPanel : ScreenController
{
    private Document _document = null!;
    private UserCreationPanelUIController? _userCreationPopup;

    /// <summary>The form always shows its own texts and has no close button, whatever the other two arguments say.</summary>
    public void CreateUserCreationPopup(
        LegacyPopupUserCreation.PopupUserCreationInfo popupStrings, Action postCreationCallback, bool showCloseButton)
    {
        DestroyUserCreationPopup();
        _document.Root.AddClass("landscape");
        _userCreationPopup = Object.Add(new UserCreationPanelUIController());
        _userCreationPopup.Initialize(userData => Enrolment.Enrol(userData, nameof(PopupPanel), OnCreated, onRefused: () => { }));

        void OnCreated()
        {
            DestroyUserCreationPopup();
            postCreationCallback();
        }
    }

    public void DestroyUserCreationPopup()
    {
        _document.Root.RemoveClass("landscape");
        _userCreationPopup?.Destroy();
        _userCreationPopup = null;
    }

    protected override void OnWake() => _document = Object.Require<Document>();
}
