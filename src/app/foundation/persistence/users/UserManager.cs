/*
 * Stores each user as a folder under the data directory and lists their ids in one index file.
 * Lookups, creation and deletion all start from ValidateIndexFile, which brings the index into
 * line with the folders and writes it back, so even reading a user writes to disk. The index
 * follows the folders: an id without a folder is dropped at the next validation. UserValidator
 * checks a record both before it is first stored and after it is read.
 */
using static Tessarin.DataPersistenceManager;

namespace Tessarin.User;

/// <summary>The stored users and their index.</summary>
public static class UserManager
{
    private const string Prefix = "[UserManager]: ";

    /// <summary>The ids of the users who have a folder. Throws when the index is missing or invalid.</summary>
    public static string[] ValidateIndexFile()
    {
        if (!File.Exists(IndexFilePath))
            throw new FileNotFoundException(IndexFilePath);

        var index = GetPersistedIndexFile();
        if (!IndexFileModel.IsValid(index))
            throw new InvalidDataException("Index File is Invalid");
        return RemoveInvalidIndexes(index).UserIds!;
    }

    /// <summary>Rewrites the index without repeats and without the ids that have no folder.</summary>
    public static IndexFileModel RemoveInvalidIndexes(IndexFileModel indexFileData)
    {
        // Trimming serves the comparison only; an id that is kept goes into the new index as it
        // was written.
        var folders = FileIO.GetDirectoryNamesInDirectory(DataDirectoryPath).Select(name => name.Trim()).ToHashSet();
        var ids = (indexFileData.UserIds ?? []).Where(id => id != null && folders.Contains(id.Trim()));
        var index = new IndexFileModel([.. ids.Distinct()]);

        // The new index replaces the old one only once it is written. Should that fail, the old one still lists these users.
        PersistIndexFile(index);
        return index;
    }

    /// <summary>
    /// Returns the stored record, whose id is a new one if the given one was taken. Throws
    /// <see cref="UserNotSavedException"/> when the user or the index could not be written.
    /// </summary>
    public static UserModel CreateUser(UserModel user)
    {
        // Checked before the storage is touched, so a rejected model leaves no trace.
        if (!UserValidator.ValidateUserModel(user))
            throw new ArgumentException();

        string[] ids = ValidateIndexFile();
        while (ids.Contains(user.UserID))
        {
            Journal.Warning(Prefix + "Generated UUID Collission");
            // UserModel is a struct, so this changes the local copy only. The caller learns the
            // new id from the returned record.
            user.UserID = NewID();
        }

        // Taken after the loop, since the id may have changed there.
        string folder = UserDirectoryPath(user.UserID);
        // The id is not in the validated index, so a folder found here belongs to no listed user.
        if (Directory.Exists(folder))
        {
            Journal.Warning(Prefix + "While creating new user, user directory already exists. Deleting.");
            Directory.Delete(folder, recursive: true);
        }

        // The order matters: folder, record, then index, each tried only if the one before
        // succeeded. The index therefore never names a user whose record was not written, and a
        // failure is undone by removing the folder.
        if (!MakeFolder(folder) || !PersistUserData(user) || !PersistIndexFile(new IndexFileModel(ids).AddUserID(user.UserID)))
        {
            FileIO.DeleteEntry(folder);
            throw new UserNotSavedException("User ID: " + Logger.Personal(user.UserID));
        }

        Journal.Info($"{Prefix}Created user: {Logger.Personal(user.UserID)}");
        return user;
    }

    /// <summary>
    /// Throws UserNotFoundException for an id that is not in the index, and InvalidDataException
    /// for a record that fails validation.
    /// </summary>
    public static UserModel GetUser(string userID)
    {
        IndexHolding(userID);
        var user = GetPersistedUserData(userID);
        if (!UserValidator.ValidateUserModel(user))
            throw new InvalidDataException("User data is invalid or does not exist");

        Journal.Info($"{Prefix}Fetched user [{Logger.Personal(userID)}]");
        return user;
    }

    public static List<UserModel> GetAllUsers()
    {
        var users = new List<UserModel>();
        // A missing or invalid index still throws, because this call is outside the try; only a
        // single unreadable user is skipped.
        foreach (string id in ValidateIndexFile())
        {
            try
            {
                users.Add(GetUser(id));
            }
            catch (Exception error)
            {
                Journal.Warning($"{Prefix}Get All Users: Caught an exception getting user data for valid, known user ID: "
                    + $"{Logger.Personal(id)}. "
                    + $"Skipping.\nException: {error}");
            }
        }

        return users;
    }

    public static void DeleteUser(string userID)
    {
        // Throws for an unknown id before anything is deleted.
        var index = IndexHolding(userID);
        if (DoesUserIdHaveValidDirectory(userID))
            Directory.Delete(UserDirectoryPath(userID), recursive: true);
        else
            Journal.Warning(
                $"{Prefix}I was about to delete user directory for user ID: [{Logger.Personal(userID)}] but it doesn't exist.");

        // The folder goes first. If the index is not rewritten here, the next validation drops the
        // id because its folder is gone.
        PersistIndexFile(index.RemoveUserID(userID));
        Journal.Info($"{Prefix}Successfully deleted user [{Logger.Personal(userID)}]");
    }

    /// <summary>
    /// A missing data directory throws instead of giving false, so that lost storage is not
    /// mistaken for one missing user.
    /// </summary>
    public static bool DoesUserIdHaveValidDirectory(string userID) => Directory.Exists(DataDirectoryPath)
        ? Directory.Exists(UserDirectoryPath(userID))
        : throw new DirectoryNotFoundException(DataDirectoryPath);

    internal static string NewID() => Guid.NewGuid().ToString();

    /// <summary>
    /// Turns disk and permission errors into false, so CreateUser can handle all three of its
    /// writes in one condition. Other exceptions pass through.
    /// </summary>
    private static bool MakeFolder(string folder)
    {
        try
        {
            PrivateFiles.CreateFolder(folder);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Journal.Warning($"{Prefix}The user's folder could not be made: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Gives the validated index as a model that the caller can change and persist, or throws when
    /// the id is not listed.
    /// </summary>
    private static IndexFileModel IndexHolding(string userID)
    {
        string[] ids = ValidateIndexFile();
        return ids.Contains(userID)
            ? new IndexFileModel(ids)
            : throw new UserNotFoundException($"User ID: {Logger.Personal(userID)}");
    }
}
