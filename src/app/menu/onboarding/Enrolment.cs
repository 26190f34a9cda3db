using Tessarin.User;

namespace Tessarin.Menu;

public static class Enrolment
{
    /// <summary>Creates and logs in a user, mending the index if need be. False when the store refuses the answers.</summary>
    public static bool TryCreateUser(UserData userData, string logTag)
    {
        try
        {
            DataManager.CreateAndLogUser(userData);
        }
        catch (ArgumentException error)
        {
            Logger.LogWarning(logTag, $"{error.GetType().Name} : {error.Message}");
            return false;
        }
        catch (Exception error) when (error is FileNotFoundException or InvalidDataException)
        {
            DataPersistenceManager.DeleteIndexFile();
            DataPersistenceManager.PersistIndexFile(new IndexFileModel([]));
            DataManager.CreateAndLogUser(userData);
        }

        return true;
    }
}
