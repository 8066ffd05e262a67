namespace Game.Tests;

public class TitleMenuTests : GameTest
{
    private Menu menu => Object.FindObjectOfType<Menu>();

    private ButtonMouseMenu screen => menu.GetComponent<ButtonMouseMenu>();

    private GameObject Page(string name) => menu.transform.Find("Canvas/FrameMenu/" + name).gameObject;

    private ButtonMouseClick Button(string path) => Page(path).GetComponent<ButtonMouseClick>();

    private void OpenMenu()
    {
        SceneManager.LoadScene("SceneMenu");
        StepSeconds(2f);
    }

    [Fact]
    public void Explore()
    {
        OpenMenu();
        Assert.Empty(TakeErrors());
        Assert.True(Page("Location Menu").activeSelf);
        Assert.Equal("Button NewGame", screen.caseChangeNow.name);
        Assert.False(Button("Location Menu/Button Continue").interactable);
        var b = Button("Location Menu/Button Options");
        Assert.True(b.GetComponent<MenuNextLocation>().nextLocation, "next");
        Assert.True(b.GetComponent<MenuNextLocation>().changeCase, "case");
        Assert.False(b.lockButton, "lock");
        b.PointerDown();
        Assert.True(screen.caseChangeNow, "now " + menu.objectLocationLast?.name);
        StepSeconds(1.5f);
        Assert.False(Page("Location Menu").activeSelf);
        Assert.Equal("Button Graphics", screen.caseChangeNow.name);
        Button("Location Options/Button Graphics").PointerDown();
        StepSeconds(1.5f);
        Assert.Equal("WindowMode", screen.caseChangeNow.name);
        for (int i = 0; i < 16; i++)
        {
            Tap(KeyCode.DownArrow);
            Assert.True(screen.caseChangeNow.activeInHierarchy, screen.caseChangeNow.name);
        }
        Assert.Empty(TakeErrors());
        Assert.Empty(TakeWarnings());
    }
}
