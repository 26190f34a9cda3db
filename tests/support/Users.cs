using Tessarin;
using Tessarin.User;

namespace Tests;

public static class Users
{
    public static UserData Answers => new(71, Gender.Female, FirstTime.Yes, default, default, OptIn: false);

    /// <summary>Stores a user and logs them in, as the onboarding form does.</summary>
    public static UserModel LogIn(UserData? answers = null)
    {
        DataPersistenceManager.PersistIndexFile(new IndexFileModel([]));
        DataManager.CreateAndLogUser(answers ?? Answers);
        return DataManager.GetCurrentUser();
    }
}
