/*
 * Exercises the form that creates the user: what it shows, refuses and stores, and how it stands
 * up to double clicks, damaged data and a reduced template. Most tests go through OpenForm, which
 * starts the whole app, so content and leftover files are put in place before it. The last test
 * instead stages the form as a popup without the app's flow. Results are read back from the stored
 * user or its index rather than from the screen alone.
 */
using MenuSystem;
using Playthrough;
using Tessarin;
using Tessarin.User;

namespace Tests.Menu;

public sealed class OnboardingTests : MenuTest
{
    [Fact]
    public void WhatIsSentWithoutConsentCanBeReadWithoutScrolling()
    {
        OpenForm();
        Assert.True(Driver.Shows("aunque no marques la casilla"));
        // The greatest scroll offset is 0 when the content fits its view. Single also demands that
        // there is one scroll view.
        Assert.Equal(0, Driver.OnScreen.OfType<ScrollView>().Single().MaxOffset);
    }

    [Fact]
    public void AnIncompleteFormIsRefusedWithMarksThatGoAsItIsFilledIn()
    {
        OpenForm();
        Driver.Click("submit-button");
        Driver.Wait(0.4);
        Driver.Click("submit-button");
        Driver.Wait(0.4);
        // This is 0.8 s after the first click and 0.4 s after the second. The next check comes 0.7
        // s after the second, when the offset must be gone. A removal still pending from the first
        // click would have run by now and cut the second mark short.
        Assert.Equal(["df-gender", "df-age"], FieldsWith("offset-negative"));

        Driver.Wait(0.3);
        Assert.Empty(FieldsWith("offset-negative"));
        // The background mark has no time limit: it stays until its own field is filled in, as the
        // next choice shows for gender alone.
        Assert.Equal(["df-gender", "df-age"], FieldsWith("background-negative"));

        Driver.Choose("df-gender", "Otro");
        Assert.Equal(["df-age"], FieldsWith("background-negative"));
        Driver.Click("submit-button");
        Assert.Equal(PageType.UserCreationPanel, Driver.Page);
        Assert.Throws<UserNotLoggedInException>(UserLoginManager.GetLoggedUserID);
    }

    [Theory]
    [InlineData("df-gender", "Otro")]
    [InlineData("df-age", "99")]
    public void ADoubleClickOpensAListAndPicksNothing(string field, string choice)
    {
        OpenForm();
        // The element that takes the click is a child of the dropdown, hence the cast of its
        // parent below.
        var box = Driver.Offered(field)!;
        Driver.Tap(box.Bounds.Center);
        Driver.Wait(0.2);
        Driver.Tap(box.Bounds.Center);

        // The second tap lands at the same point 0.2 s later. It must neither pick an item that
        // opened under the pointer nor close the list, so the value is still empty and the choice
        // still on offer.
        Assert.Equal("", ((Dropdown)box.Parent!).Value);
        Assert.NotNull(Driver.Offered(choice));
    }

    [Theory]
    [InlineData("Mujer")]
    [InlineData("Prefiero no decirlo")]
    public void ADoubleClickOnAChoicePicksItAndOpensNothingUnderIt(string choice)
    {
        OpenForm();
        Driver.Click("df-gender");
        Driver.Wait(0.5);
        // The point is kept because the item is gone after the first tap. The second tap then hits
        // whatever lies beneath the closed list, which must not open.
        var item = Driver.Offered(choice)!.Bounds.Center;
        Driver.Tap(item);
        Driver.Wait(0.15);
        Driver.Tap(item);

        Assert.DoesNotContain(Driver.OnScreen, element => element.HasClass("dropdown-scrim"));
        Assert.Equal(choice, Driver.OnScreen.OfType<Dropdown>().Single(field => field.Name == "df-gender").Value);
        Driver.Wait(0.5);
        // Once the double click is well past, the form must take input again.
        Driver.Choose("df-age", "60");
    }

    [Theory]
    [InlineData("No", FirstTime.No, LastResult.Bad, MinTimePassed.Yes)]
    [InlineData("Sí", FirstTime.Yes, LastResult.Unknown, MinTimePassed.Unknown)]
    public void AnEarlierTestCountsOnlyIfThereWasOne(string answer, FirstTime first, LastResult last, MinTimePassed passed)
    {
        OpenForm();
        Assert.Null(Driver.Offered("df-last-result"));
        Driver.Choose("df-first-time", "No");
        Driver.Choose("df-last-result", "Sí vio señales de riesgo");
        // With "Sí" this takes back the "No" above, and the result already chosen must not be
        // stored: it becomes Unknown. With "No" the answer stays and the chosen result is kept as
        // Bad.
        Driver.Choose("df-first-time", answer);
        Driver.Choose("df-gender", "Prefiero no decirlo");
        Driver.Choose("df-age", "55");
        Driver.Click("opt-in");
        Go("submit-button", PageType.MainMenu);

        var expected = new UserData(55, Gender.ChoseNotToSay, first, last, passed, OptIn: true);
        Assert.Equal(expected, DataManager.GetCurrentUser().UserData);
    }

    /// <summary>
    /// Null leaves the index missing; the other case leaves it as JSON cut off after a key, which
    /// cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"UserIds\": ")]
    public void ADoubleClickMakesOneUserWhateverBecameOfTheIndex(string? index)
    {
        OpenForm();
        File.Delete(DataPersistenceManager.IndexFilePath);
        if (index != null)
            File.WriteAllText(DataPersistenceManager.IndexFilePath, index);
        Driver.Choose("df-gender", "Mujer");
        Driver.Choose("df-age", "60");

        // Both taps use one stored position and follow each other without a wait, so the second
        // comes before the page has had time to change.
        var submit = Driver.Offered("submit-button")!.Bounds.Center;
        Driver.Tap(submit);
        Driver.Tap(submit);
        Await(PageType.MainMenu);
        // Comparing whole lists catches both a second user and an index that was not rebuilt.
        Assert.Equal([DataManager.GetCurrentUser().UserID], DataPersistenceManager.GetPersistedIndexFile().UserIds!);
    }

    [Theory]
    [InlineData("data_index.json", true)]
    [InlineData("Data", false)]
    public void WhatALastRunLeftWhereTheUsersBelongIsWipedAndBlocksNothing(string name, bool isFolder)
    {
        // Must be in place before OpenMainMenu starts the app. The folder gets a file inside
        // because removing a folder that is not empty takes a recursive delete.
        string path = Path.Combine(Host.DataFolder, name);
        if (isFolder)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "");
        else
            File.WriteAllText(path, "");

        OpenMainMenu();
        Assert.Equal(81, DataManager.GetCurrentUser().UserData.Age);
    }

    [Fact]
    public void AQuestionThatTheTemplateLacksIsLeftOut()
    {
        // Leaves out the consent box and the question about the time passed. These are stored as
        // false and Unknown, although an earlier test was reported. The result is not chosen
        // either, but its field exists, so its default, Good, is stored.
        ReplaceContent("UI/Templates/user-onboarding-form.xml", """
            <Template>
              <Dropdown name="df-gender" />
              <Dropdown name="df-age" />
              <Dropdown name="df-first-time" />
              <Dropdown name="df-last-result" />
            </Template>
            """);
        OpenForm();
        Driver.Choose("df-gender", "Hombre");
        Driver.Choose("df-age", "70");
        Driver.Choose("df-first-time", "No");
        Go("submit-button", PageType.MainMenu);

        var expected = new UserData(70, Gender.Male, FirstTime.No, LastResult.Good, MinTimePassed.Unknown, OptIn: false);
        Assert.Equal(expected, DataManager.GetCurrentUser().UserData);
    }

    [Fact]
    public void ASecondPopupFormReplacesTheFirstAndLeavesOnceThereIsAUser()
    {
        var panel = Stage(scene => scene.AddPopupPanel());
        List<string> called = [];
        panel.CreateUserCreationPopup(default, () => called.Add("first"), showCloseButton: false);
        panel.CreateUserCreationPopup(default, () => called.Add("second"), showCloseButton: false);
        Frames();
        // The age field stands for the whole form: two of them would mean that the first popup is
        // still there.
        Assert.Single(Driver.OnScreen, element => element.Name == "df-age");

        // Fills in the form until a callback has run. Only the second may run, since the first
        // went with its popup.
        Driver.ActUntil(() => called.Count > 0, () => MenuScript.FillInForm(Driver, new Player(Ability.Absent)), "a user", 10);
        Frames();
        Assert.Equal(["second"], called);
        Assert.Equal(72, DataManager.GetCurrentUser().UserData.Age);
        // Picks at the middle of a 1920 by 1080 screen: a popup or backdrop left behind would be
        // found there and would go on catching clicks.
        Assert.Null(World.Overlay.Pick(new Vector2(960, 540)));
    }

    /// <summary>
    /// Names come in screen order, which the comparisons rely on.
    /// </summary>
    private IEnumerable<string?> FieldsWith(string mark) =>
        Driver.OnScreen.Where(field => field.HasClass(mark)).Select(field => field.Name);
}
