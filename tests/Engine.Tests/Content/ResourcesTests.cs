/*
 * Tests finding and loading what lies under the resources folder. A path has no extension, and the
 * type asked for decides which file may answer, so a text and a GameObject can share one path. The
 * constructor writes the same small tree before each test, and tests add files to it to show that
 * folders are looked at anew.
 */
using Engine.Content;

namespace Engine.Tests;

public class ResourcesTests : TestEngine
{
    public ResourcesTests()
    {
        WriteContent("resources/Texts/B.txt", "b");
        WriteContent("resources/Texts/Deep/A.data.json", "[1]");
        WriteContent("resources/Texts/Holder.json", """{ "components": [ { "type": "Sample", "notes": { "asset": "Texts/B" } } ] }""");
        // Lies beside resources, not in it, as bait for a path that climbs out.
        WriteContent("Secret.txt", "outside");
    }

    [Fact]
    public void AssetsAreFoundByKindAndShared()
    {
        Assert.Equal(["Texts/B", "Texts/Deep/A", "Texts/Holder"], Resources.List("Texts"));
        Assert.Equal(["b", "[1]"], Resources.LoadAll<TextAsset>("Texts").Select(asset => asset.text));
        Assert.Equal("Holder", Assert.Single(Resources.LoadAll<GameObject>("")).name);
        Assert.Same(Resources.Load<TextAsset>("Texts/B"), Resources.Load<Sample>("Texts/Holder")!.notes);
        // Adding .json to this path gives A.data.json, which exists but holds data and no
        // GameObject.
        Assert.Null(Resources.Load<GameObject>("Texts/Deep/A.data"));
        Assert.Null(Resources.Load<TextAsset>("../Secret"));
    }

    [Fact]
    public void EveryLoaderOfTheEngineIsListedInOrderOfItsName()
    {
        // Collected by reflection, so a new loader that is missing from AssetLoader.all, or out of
        // ordinal order, fails here.
        string[] classes = [.. typeof(AssetLoader).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(AssetLoader)) && !type.IsAbstract)
            .Select(type => type.Name).Order(StringComparer.Ordinal)];
        Assert.Equal(classes, AssetLoader.all.Select(loader => loader.GetType().Name));
    }

    [Fact]
    public void LoadingAFolderFindsWhatItHoldsNowAndProbesOnlyWithinIt()
    {
        // Shares the path Texts/Deep/A with A.data.json, yet the path gives one text, still "[1]".
        WriteContent("resources/Texts/Deep/A.bytes", "not A");
        WriteContent("resources/Texts/Red.material.json", "{}");
        Assert.Equal(["b", "[1]"], Resources.LoadAll<TextAsset>("Texts").Select(asset => asset.text));
        Assert.Empty(Resources.LoadAll<GameObject>("Texts/Deep"));

        // Written after the folder was loaded once, so a listing kept from then would miss both
        // files.
        WriteContent("resources/Texts/Deep/C.txt", "c");
        WriteContent("resources/Texts/Deep/A.json", """{ "name": "A" }""");
        Assert.Equal(["[1]", "c"], Resources.LoadAll<TextAsset>("Texts/Deep").Select(asset => asset.text));
        Assert.Equal("A", Assert.Single(Resources.LoadAll<GameObject>("Texts/Deep")).name);
        Assert.DoesNotContain(Resources.LoadAll<GameObject>("Texts"), found => found.name == "Red");
    }

    [Fact]
    public void BackgroundRequestsEndWithTheAssetOrAnError()
    {
        // A missing asset does not throw here; its request ends with an error. One step finishes
        // both.
        ResourceRequest<Sample> found = Resources.LoadAsync<Sample>("Texts/Holder"), missing = Resources.LoadAsync<Sample>("Nope");
        Assert.False(found.isDone);

        Step();

        Assert.Equal((true, 1f, "b"), (found.isDone, found.progress, found.asset!.notes!.text));
        Assert.True(missing.isDone && missing.asset == null && missing.error is not null);
    }
}
