/*
 * Follows a user through the store: creation, login, damage on disk, validation and the final
 * wipe. The tests go through DataManager, UserManager and UserValidator, then look at the files in
 * the host's data folder to see what was really written or removed. An index file must exist and
 * be readable before a user can be created, which is why the first test fails twice before it logs
 * anyone in.
 */
using Tessarin;
using Tessarin.User;

namespace Tests.Foundation;

public sealed class UserStoreTests : WorldTest
{
    [Fact]
    public void AUserNeedsAnIndexAndTheNewestOneIsLoggedIn()
    {
        Assert.Throws<UserNotLoggedInException>(() => DataManager.GetCurrentUser());
        Assert.Throws<FileNotFoundException>(() => DataManager.CreateAndLogUser(Users.Answers));
        // A missing index and an unreadable one are told apart by exception type; neither is
        // quietly replaced by CreateAndLogUser.
        File.WriteAllText(DataPersistenceManager.IndexFilePath, "{ broken");
        Assert.Throws<InvalidDataException>(() => DataManager.CreateAndLogUser(Users.Answers));

        var first = Users.LogIn();
        DataManager.CreateAndLogUser(Users.Answers with { Age = 80 });
        var second = DataManager.GetCurrentUser();

        // Both users stay in the index in order of creation, while the current user is the one
        // created last.
        Assert.Equal([first, second], UserManager.GetAllUsers());
        // Enums are stored as numbers, and the creation time is a constant, so the clock under
        // test can't follow real time. Three dollar signs make triple braces the placeholders and
        // leave the JSON braces literal.
        Assert.Equal(
            $$$"""{"UserID":"{{{second.UserID}}}","CreationDateUnixSecondsUtc":1772445600,"UserData":"""
            + """{"Age":80,"Gender":2,"IsFirstTime":1,"LastResult":0,"MinTimeSincePassed":0,"OptIn":false}}""",
            File.ReadAllText(Path.Combine(Host.DataFolder, "Data", second.UserID, "user_data.json")));
        // Passing in a user who already has an id must still yield a fresh id.
        Assert.NotEqual(first.UserID, UserManager.CreateUser(first).UserID);
    }

    [Fact]
    public void ADamagedUserIsInvalidAndALostOneLeavesTheIndex()
    {
        string folder = DataPersistenceManager.UserDirectoryPath(Users.LogIn().UserID);

        // An empty array is valid JSON but not a user, so it counts as damage. The index entry
        // survives this; only the lost folder below removes it.
        File.WriteAllText(Path.Combine(folder, "user_data.json"), "[]");
        Assert.Throws<InvalidDataException>(() => DataManager.GetCurrentUser());

        Directory.Delete(folder, recursive: true);
        Assert.Throws<UserNotFoundException>(() => DataManager.GetCurrentUser());
        Assert.Equal("""{"UserIds":[]}""", File.ReadAllText(DataPersistenceManager.IndexFilePath));
    }

    /// <summary>
    /// Each failing row has one flaw. A creation time may lie one second ahead but not two, age 0
    /// passes and -1 does not, and declining to give a gender is an answer while Unknown is not.
    /// The first row also shows that an unknown last result and minimum time are accepted.
    /// </summary>
    [Theory]
    [InlineData(1, 0, Gender.ChoseNotToSay, FirstTime.No, true)]
    [InlineData(2, 70, Gender.Male, FirstTime.Yes, false)]
    [InlineData(0, -1, Gender.Male, FirstTime.Yes, false)]
    [InlineData(0, 70, Gender.Unknown, FirstTime.Yes, false)]
    [InlineData(0, 70, (Gender)5, FirstTime.Yes, false)]
    [InlineData(0, 70, Gender.Male, FirstTime.Unknown, false)]
    public void AUserMustBeSound(int secondsAhead, int age, Gender gender, FirstTime firstTime, bool isValid)
    {
        var answers = new UserData(age, gender, firstTime, LastResult.Unknown, MinTimePassed.Unknown, OptIn: false);
        Assert.Equal(isValid, UserValidator.ValidateUserModel(new("id", TimeUtils.EpochNowUtcSeconds() + secondsAhead, answers)));
    }

    [Fact]
    public void TheWipeLeavesNothingOfThePerson()
    {
        DataManager.WriteTestResults(SampleResults.Cards, Users.LogIn());
        // These must survive: a PDF with another name shows that the wipe does not go by extension
        // alone. The names are in sorted order because the final comparison sorts what it finds.
        string[] kept = ["other.pdf", "user_settings.ini"];
        string[] exports = ["Results_2026_12_18_07_45.pdf", "MemoraviaCalendar.ics"];
        // Half-written copies go too, even that of the settings file, which itself stays.
        string[] partials =
            [.. exports.Concat(["data_index.json", "preferences.json", "user_settings.ini"]).Select(name => name + ".partial")];
        foreach (string name in kept.Concat(exports).Concat(partials))
            File.WriteAllText(Path.Combine(Host.DataFolder, name), "");

        DataManager.ResetAllUserData();

        Assert.Equal(kept, Directory.GetFileSystemEntries(Host.DataFolder).Select(Path.GetFileName).Order());
        Assert.Throws<UserNotLoggedInException>(() => DataManager.GetCurrentUser());
    }
}
