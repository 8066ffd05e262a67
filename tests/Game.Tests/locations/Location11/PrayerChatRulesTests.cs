/*
 * Tests the prayer chat inside the real Location11 scene, as the chat depends on objects laid out
 * there. Enter sets the preferences, loads the scene, switches the prayer part on and fills the
 * chat field, so each test must call it first. The tests then tap keys, or let time pass for the
 * strangers' messages. Results are read from the text field, the message list and the test
 * platform's record of opened addresses, so no browser is involved.
 */
namespace Game.Tests;

/// <summary>The prayer chat: any key but Q or Cancel types the prayer's next piece, the press after the last posts it, and the
/// choice opens the invite link only when one is set and is an https address.</summary>
public class PrayerChatRulesTests : GameTest
{
    private Location11_PrayerRoom chat;

    private void Enter()
    {
        // The preferences are written before the options wake and the scene loads. The player's
        // name set here is the one his posted message must show.
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        Prefs.SetString("NamePlayer", "Tester");
        WakeOptions();
        SceneManager.LoadScene("Location11");
        StepSeconds(0.5f);
        // Transform.Find also finds an inactive child, so the prayer part can be fetched first and
        // switched on afterwards.
        Transform prayer = GlobalTag.world.transform.Find("Prayer");
        prayer.gameObject.SetActive(true);
        chat = prayer.Find("Chat").GetComponent<Location11_PrayerRoom>();
        Step(2);
    }

    private string typed => chat.textInput.text;

    [Fact]
    public void AnyKeyButQOrCancelTypesTheNextPieceAndThePressAfterTheLastPostsIt()
    {
        Enter();
        chat.CanInput(true);
        // Input is already allowed here, so the unchanged placeholder shows that these two keys
        // are themselves left out.
        Tap(KeyCode.Q);
        Tap(KeyCode.Escape);
        Assert.Equal(Location11_PrayerRoom.Placeholder, typed);

        Tap(KeyCode.Mouse0);
        Assert.Equal("P", typed);
        // Presses 1 to 31 follow the mouse click, making 32 in all. Alternating Z and Space shows
        // that the key chosen has no effect on what is typed.
        for (int press = 1; press < 32; press++) Tap(press % 2 == 0 ? KeyCode.Z : KeyCode.Space);
        Assert.Equal("Praying for you        O Great Kavi ", typed);
        Assert.True(chat.iconCandle.activeSelf && chat.iconHeart.activeSelf);

        int posted = 0;
        chat.eventApply.AddListener(() => posted++);
        // The 33rd press adds nothing. It posts the text, closes the input, restores the
        // placeholder and hides both icons; the player's message is then the last in the list.
        Tap(KeyCode.Return);
        Assert.Equal((1, false, Location11_PrayerRoom.Placeholder), (posted, chat.inputCan, typed));
        Assert.False(chat.iconCandle.activeSelf || chat.iconHeart.activeSelf);
        Assert.Equal("Tester", chat.objectsMessages[^1].objectMessage.transform.Find("Text Name").GetComponent<Text>().text);
    }

    [Fact]
    public void TheStrangersPostUnderNamesFromTheNamesTable()
    {
        Enter();
        StepSeconds(20f);
        // The + 1 makes LastName inclusive, because Enumerable.Range takes a count and not an end.
        HashSet<string> names = [.. Enumerable.Range(Location11_PrayerRoom.FirstName, Location11_PrayerRoom.LastName - Location11_PrayerRoom.FirstName + 1)
            .Select(line => GlobalLanguage.GetString("Names", line))];
        Assert.True(chat.objectsMessages.Count >= Location11_PrayerRoom.StrangersAtStart / 2);
        Assert.All(chat.objectsMessages, message =>
        {
            Assert.Contains(message.objectMessage.transform.Find("Text Name").GetComponent<Text>().text, names);
            Assert.InRange(message.objectMessage.GetComponent<RectTransform>().anchoredPosition.Y, -56f, Location11_PrayerRoom.MessageGone);
        });
    }

    /// <summary>
    /// An empty link, plain http and another scheme must all be turned down. The choice is still
    /// confirmed once in each case, and the notice about the missing link appears instead of a
    /// page.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("http://chat.example/invite", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://chat.example/invite", true)]
    public void TheFirstSideOpensTheInviteLinkOnlyWhenAnHttpsOneIsSet(string link, bool opens)
    {
        Enter();
        chat.inviteLink = link;
        int confirmed = 0;
        chat.eventChangeDiscord.AddListener(() => confirmed++);
        chat.CanChangeDiscord();
        Tap(KeyCode.E);

        Assert.Equal(1, confirmed);
        Assert.Equal(opens ? 1 : 0, platform.shell.openedAddresses.Count);
        Assert.Equal(!opens, chat.objectNoLink.activeSelf);
    }

    [Fact]
    public void ConfirmingTheSecondSideOpensNothing()
    {
        Enter();
        // A link that would open from the first side, so an empty record can only come from the
        // side chosen.
        chat.inviteLink = "https://chat.example/invite";
        int confirmed = 0;
        chat.eventChangeDiscord.AddListener(() => confirmed++);
        chat.CanChangeDiscord();
        Tap(KeyCode.D);
        Assert.Equal(Location11_PrayerRoom.ChoiceSecond, chat.changeCase.anchoredPosition.X);
        Tap(KeyCode.E);

        Assert.Equal(1, confirmed);
        Assert.Empty(platform.shell.openedAddresses);
        Assert.False(chat.objectNoLink.activeSelf);
    }
}
