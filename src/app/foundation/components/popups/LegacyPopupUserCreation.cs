namespace UIComponents;

/// <summary>
/// The texts that the games still hand to the user-form host. The form that took them is gone: the onboarding form shows
/// its own.
/// </summary>
public static class LegacyPopupUserCreation
{
    public readonly record struct PopupUserCreationInfo(
        string Header, string UsernameLabel, string UsernameErrorLabel, string YearOfBirthLabel, string YearOfBirthErrorLabel,
        string SubmitString);
}
