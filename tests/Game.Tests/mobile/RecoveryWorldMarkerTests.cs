/*
 * Checks that Configure replaces the materials of a marker's renderers with copies that use the
 * marker shader, and that Get makes one copy for each source. The copies are kept in the static
 * materials collection, which is how separate markers come to share them.
 */
namespace Game.Tests;

public class RecoveryWorldMarkerTests : GameTest
{
    [Fact]
    public void MarkersGetOneSharedMarkerCopyOfEachSourceAndASecondConfigureChangesNothing()
    {
        var source = new Material(Shader.Find("Standard")) { name = "Arrow", color = Color.Red };
        var picture = new Texture2D(2, 2);
        source.mainTexture = picture;
        GameObject first = Marker(source), second = Marker(source);
        // The first arrow is hidden, so Configure must reach inactive children too.
        first.transform.GetChild(0).gameObject.SetActive(false);

        RecoveryWorldMarker.Configure(first);
        // By now the renderer holds the copy, which must be recognised as a marker material and
        // not copied again.
        RecoveryWorldMarker.Configure(first);
        RecoveryWorldMarker.Configure(second);

        Material copy = first.GetComponentInChildren<MeshRenderer>(includeInactive: true).sharedMaterial;
        Assert.Equal(("Arrow Marker", RecoveryWorldMarker.ShaderName, Color.Red), (copy.name, copy.shader.name, copy.color));
        Assert.Same(picture, copy.mainTexture);
        Assert.Equal(0f, copy.GetFloat("_UseVertexColor"));
        Assert.Same(copy, second.GetComponentInChildren<MeshRenderer>().sharedMaterial);
        Assert.Single(RecoveryWorldMarker.materials);
    }

    /// <summary>
    /// Null comes back as null, and neither call leaves an entry in the shared collection.
    /// </summary>
    [Fact]
    public void AMarkerMaterialOrNoneIsGivenBackAsItIs()
    {
        var marker = new Material(Shader.Find(RecoveryWorldMarker.ShaderName));
        Assert.Same(marker, RecoveryWorldMarker.Get(marker));
        Assert.Null(RecoveryWorldMarker.Get(null));
        Assert.Empty(RecoveryWorldMarker.materials);
    }

    private static GameObject Marker(Material material)
    {
        var marker = new GameObject("Marker");
        var arrow = new GameObject("Arrow", typeof(MeshRenderer));
        arrow.transform.SetParent(marker.transform);
        arrow.GetComponent<MeshRenderer>().sharedMaterial = material;
        return marker;
    }
}
