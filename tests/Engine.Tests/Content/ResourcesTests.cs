namespace Engine.Tests;

public class ResourcesTests : TestEngine
{
    public ResourcesTests()
    {
        WriteContent("resources/Texts/B.txt", "b");
        WriteContent("resources/Texts/Deep/A.data.json", "[1]");
        WriteContent("resources/Texts/Holder.json", """{ "components": [ { "type": "Sample", "notes": { "asset": "Texts/B" } } ] }""");
        WriteContent("Secret.txt", "outside");
    }

    [Fact]
    public void AssetsAreFoundByKindAndShared()
    {
        Assert.Equal(["Texts/B", "Texts/Deep/A", "Texts/Holder"], Resources.List("Texts"));
        Assert.Equal(["b", "[1]"], Resources.LoadAll<TextAsset>("Texts").Select(asset => asset.text));
        Assert.Equal("Holder", Assert.Single(Resources.LoadAll<GameObject>("")).name);
        Assert.Same(Resources.Load<TextAsset>("Texts/B"), Resources.Load<Sample>("Texts/Holder")!.notes);
        Assert.Null(Resources.Load<GameObject>("Texts/Deep/A.data"));
        Assert.Null(Resources.Load<TextAsset>("../Secret"));
    }

    [Fact]
    public void BackgroundRequestsEndWithTheAssetOrAnError()
    {
        ResourceRequest<Sample> found = Resources.LoadAsync<Sample>("Texts/Holder"), missing = Resources.LoadAsync<Sample>("Nope");
        Assert.False(found.isDone);

        Step();

        Assert.Equal((true, 1f, "b"), (found.isDone, found.progress, found.asset!.notes!.text));
        Assert.True(missing.isDone && missing.asset == null && missing.error is not null);
    }
}
