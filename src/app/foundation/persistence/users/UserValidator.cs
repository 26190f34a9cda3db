/*
 * Decides whether a user record is acceptable: every field must pass its own check. UserManager
 * relies on it both when creating a user and when reading one.
 */
namespace Tessarin.User;

public static class UserValidator
{
    /// <summary>
    /// The creation time may be one second ahead of the clock: at second 1000, 1001 passes and 1002
    /// fails.
    /// </summary>
    public static bool ValidateUserModel(UserModel user) =>
        !string.IsNullOrEmpty(user.UserID)
        && user.CreationDateUnixSecondsUtc >= 0
        && user.CreationDateUnixSecondsUtc <= TimeUtils.SecondsSinceEpochUtc() + 1
        && ValidateUserData(user.UserData);

    public static bool ValidateUserData(UserData userData) =>
        ValidateAge(userData.Age)
        && ValidateGender(userData.Gender)
        && ValidateLastResult(userData.LastResult)
        && ValidateFirstTime(userData.IsFirstTime)
        && ValidateMinTimePassed(userData.MinTimeSincePassed);

    public static bool ValidateAge(int age) => age >= 0;

    /// <summary>
    /// IsDefined rejects numbers cast to the enum that match no member.
    /// </summary>
    public static bool ValidateGender(Gender gender) => Enum.IsDefined(gender) && gender != Gender.Unknown;

    /// <summary>
    /// Unknown is accepted here, as it is for MinTimePassed, but not for gender or first time.
    /// </summary>
    public static bool ValidateLastResult(LastResult lastResult) => Enum.IsDefined(lastResult);

    public static bool ValidateFirstTime(FirstTime firstTime) => Enum.IsDefined(firstTime) && firstTime != FirstTime.Unknown;

    public static bool ValidateMinTimePassed(MinTimePassed minTimePassed) => Enum.IsDefined(minTimePassed);
}
