namespace Engine.Tests;

public class ApplicationTests : TestEngine
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void OnlyWebAddressesAreOpened(string? address, bool opens)
    {
        Application.OpenURL(address);

        Assert.Equal(opens ? 1 : 0, platform.shell.openedAddresses.Count);
    }
}
