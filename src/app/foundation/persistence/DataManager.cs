using Tessarin.User;

namespace Tessarin;

/// <summary>The user store as the rest of the app sees it.</summary>
public static class DataManager
{
    /// <summary>
    /// Throws when the index is missing or invalid, as it is after a wipe: the caller writes an empty one. Throws
    /// <see cref="UserNotSavedException"/> when the user could not be written.
    /// </summary>
    public static void CreateAndLogUser(UserData userData)
    {
        var user = UserManager.CreateUser(new UserModel(UserManager.NewID(), TimeUtils.EpochNowUtcSeconds(), userData));
        try
        {
            UserLoginManager.LogUserIn(user.UserID);
        }
        catch (UserAlreadyLoggedInException)
        {
            UserLoginManager.LogUserOut();
            UserLoginManager.LogUserIn(user.UserID);
        }
    }

    /// <summary>Throws when nobody is logged in, or when the user cannot be read.</summary>
    public static UserModel GetCurrentUser() =>
        UserLoginManager.GetLoggedUserID() is { Length: > 0 } id ? UserManager.GetUser(id) : throw new UserNotFoundException();

    /// <summary>False when the record could not be written: it is not saved.</summary>
    public static bool WriteTestResults(Ambulo.ResultsModel results, UserModel user) =>
        DataPersistenceManager.PersistAmbuloResults(results, user.UserID);

    /// <summary>False when the record could not be written: it is not saved.</summary>
    public static bool WriteTestResults(Rotafin.ResultsModel results, UserModel user) =>
        DataPersistenceManager.PersistRotafinResults(results, user.UserID);

    /// <summary>False when the record could not be written: it is not saved.</summary>
    public static bool WriteTestResults(Cartela.ResultsModel results, UserModel user) =>
        DataPersistenceManager.PersistCartelaResults(results, user.UserID);

    public static void ResetAllUserData()
    {
        Logger.Log("DataManager", "Deleting all user data");
        DeleteAllPersistedData();
        DeleteUser_Preferences();
    }

    public static void DeleteUser_Preferences()
    {
        if (UserLoginManager.IsAnyoneLoggedIn)
            UserLoginManager.LogUserOut();
    }

    public static void DeleteAllPersistedData() => DataPersistenceManager.DeleteAllData();
}
