using Tessarin.Menu;

/// <summary>Shows the onboarding form over a game that has lost its user.</summary>
public sealed class PopupPanel : ScreenController
{
    private UserCreationPanelUIController? _userCreationPopup;

    /// <summary>The form always shows its own texts and has no close button, whatever the other two arguments say.</summary>
    public void CreateUserCreationPopup(PopupUserCreationInfo popupStrings, Action postCreationCallback, bool showCloseButton)
    {
        DestroyUserCreationPopup();
        Root.AddClass("landscape");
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
        Root.RemoveClass("landscape");
        _userCreationPopup?.Destroy();
        _userCreationPopup = null;
    }
}

public readonly record struct PopupUserCreationInfo(
    string Header, string UsernameLabel, string UsernameErrorLabel, string YearOfBirthLabel, string YearOfBirthErrorLabel,
    string SubmitString);
