using Tessarin.User;

namespace Tessarin.Menu;

public static class Enrolment
{
    public enum Outcome
    {
        Created,

        /// <summary>The store refuses the answers.</summary>
        Refused,

        /// <summary>The user could not be written, on a full disk for instance. Trying again may work.</summary>
        NotSaved,
    }

    /// <summary>
    /// Creates and logs in a user, and then calls <paramref name="onCreated"/>, or <paramref name="onRefused"/> when the store
    /// refuses the answers. A user that cannot be written waits behind the scene's popup until it can.
    /// </summary>
    public static void Enrol(UserData userData, string logTag, Action onCreated, Action onRefused)
    {
        var outcome = Outcome.NotSaved;
        NoRoomPopupController.Keep(
            () => (outcome = TryCreateUser(userData, logTag)) != Outcome.NotSaved,
            () => (outcome == Outcome.Created ? onCreated : onRefused)());
    }

    /// <summary>Creates and logs in a user, mending the index if need be.</summary>
    public static Outcome TryCreateUser(UserData userData, string logTag)
    {
        try
        {
            return Create(userData) ? Outcome.Created : NotSaved(null);
        }
        catch (ArgumentException error)
        {
            Logger.LogWarning(logTag, $"{error.GetType().Name} : {error.Message}");
            return Outcome.Refused;
        }
        catch (UserNotSavedException error)
        {
            return NotSaved(error);
        }

        Outcome NotSaved(Exception? error)
        {
            Logger.LogWarning(logTag, "The user could not be written. " + error?.Message);
            return Outcome.NotSaved;
        }
    }

    /// <summary>False when not even an empty index could be written.</summary>
    private static bool Create(UserData userData)
    {
        try
        {
            DataManager.CreateAndLogUser(userData);
        }
        catch (Exception error) when (error is FileNotFoundException or InvalidDataException)
        {
            DataPersistenceManager.DeleteIndexFile();
            if (!DataPersistenceManager.PersistIndexFile(new IndexFileModel([])))
                return false;
            DataManager.CreateAndLogUser(userData);
        }

        return true;
    }
}
