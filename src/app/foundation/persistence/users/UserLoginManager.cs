/*
 * Keeps the login as one preferences entry holding the user's id; the presence of that key is what
 * counts as being logged in. LogIn reads the user through UserManager before it writes the key,
 * and refuses to replace an existing login, so a caller must log out first. LogUserIn wraps LogIn
 * for callers that can carry on without a user.
 */
namespace Tessarin.User;

/// <summary>Who is logged in, kept in the preferences.</summary>
public static class UserLoginManager
{
    private const string Prefix = "[UserLoginController]: ";

    public static bool IsAnyoneLoggedIn => PreferencesIO.HasKey(PreferencesIO.LOGGED_USER_DATA);

    public static string GetLoggedUserID() =>
        IsAnyoneLoggedIn ? PreferencesIO.ReadData(PreferencesIO.LOGGED_USER_DATA) : throw new UserNotLoggedInException();

    public static void LogIn(string userID)
    {
        if (IsAnyoneLoggedIn)
        {
            Journal.Warning(Prefix + "Tried to log an user when another is already logged in");
            throw new UserAlreadyLoggedInException();
        }

        // GetUser throws for an unknown id or an invalid record, so the key is written only for a
        // user that could be read.
        string id = UserManager.GetUser(userID).UserID;
        PreferencesIO.WriteData(PreferencesIO.LOGGED_USER_DATA, id);
        Journal.Info($"{Prefix}User [{Logger.Personal(id)}] - Logged in");
    }

    /// <summary>As <see cref="LogIn"/>, but a user who cannot be read is only a warning, and nobody is logged in.</summary>
    public static void LogUserIn(string userID)
    {
        try
        {
            // UserAlreadyLoggedInException is not in the filter below, so it still reaches the
            // caller.
            LogIn(userID);
        }
        catch (Exception error)
            when (error is UserNotFoundException or DirectoryNotFoundException or InvalidDataException or FileNotFoundException)
        {
            Journal.Warning(Prefix + "Some error with user storage.");
        }
    }

    public static void LogUserOut()
    {
        if (!IsAnyoneLoggedIn)
            Journal.Warning(Prefix + "Tried to log out user when no user is logged in");
        PreferencesIO.FlushData(PreferencesIO.LOGGED_USER_DATA);
        Journal.Info(Prefix + "Current User - Logged out");
    }
}
