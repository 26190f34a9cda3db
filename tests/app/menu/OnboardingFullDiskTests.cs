using MenuSystem;
using Tessarin;
using Tessarin.User;

namespace Tests.Menu;

public sealed class OnboardingFullDiskTests() : MenuTest(diskBytes: 1 << 20)
{
    // With no room the form used to do nothing, and with a little it went on without having written the user. With enough
    // for the user, written beside its place before it is moved there, it goes straight on.
    [FullDiskTheory]
    [InlineData(0, false)]
    [InlineData(4 << 10, false)]
    [InlineData(12 << 10, true)]
    public void The_form_goes_on_only_once_the_user_is_written(int room, bool fits)
    {
        OpenForm();
        Driver.Choose("df-gender", "Mujer");
        Driver.Choose("df-age", "81");
        Disk!.Leave(room);
        Driver.Click("submit-button");

        if (!fits)
            RetryOnceThereIsRoom();
        Await(PageType.MainMenu);
        Assert.Equal(81, DataManager.GetCurrentUser().UserData.Age);
        Assert.Single(UserManager.GetAllUsers());
    }
}
