namespace Tessarin.User;

public enum Gender { Unknown, Male, Female, Other, ChoseNotToSay }

public enum FirstTime { Unknown, Yes, No }

public enum LastResult { Unknown, Good, Bad }

public enum MinTimePassed { Unknown, Yes, No }

/// <summary>The onboarding answers. <paramref name="OptIn"/> is the user's consent to share the results.</summary>
public record struct UserData(
    int Age, Gender Gender, FirstTime IsFirstTime, LastResult LastResult, MinTimePassed MinTimeSincePassed, bool OptIn)
{
    public UserData(UserData other) : this(0, default, default, default, default, false) => this = other;

    public override readonly string ToString() =>
        $"[UserData - age = {Age}; gender = {Gender}; firstTime = {IsFirstTime}; lastResult = {LastResult}; "
        + $"minTimeSinceHasPassed = {MinTimeSincePassed}; optIn = {OptIn}]";
}

public record struct UserModel(string UserID, long CreationDateUnixSecondsUtc, UserData UserData)
{
    public override readonly string ToString() =>
        $"[UserModel - userID = {UserID}; creationDateUnixSecondsUtc = {CreationDateUnixSecondsUtc}; user data = {UserData}]";
}

public sealed class UserNotLoggedInException(string? message = null) : Exception(message);

public sealed class UserNotFoundException(string? message = null) : Exception(message);

public sealed class UserAlreadyLoggedInException(string? message = null) : Exception(message);

/// <summary>The user or the index could not be written, on a full disk for instance. Nothing of the new user is left.</summary>
public sealed class UserNotSavedException(string? message = null) : IOException(message);
