namespace Game.Tests;

/// <summary>
/// Opaque geometry is drawn near to far, so where two faces lie in one plane the order of the boxes decides each pixel and
/// the seam flickers. No scene may hold such a pair.
/// </summary>
public class SeamTests : GameTest
{
    public static TheoryData<string> Scenes() => SoakTests.Scenes();

    [Theory]
    [MemberData(nameof(Scenes))]
    public void NoTwoBoxesOfASceneShareAVisibleFace(string scene)
    {
        SceneManager.LoadScene(scene);
        Step(2);
        List<string> seams = CoincidentFaces.Find(CoincidentFaces.InScene());
        Assert.True(seams.Count == 0, $"{scene}:\n" + string.Join('\n', seams));
    }

    public static TheoryData<string, Vector3, Vector3, bool> Pairs() => new()
    {
        // The second box's min and max against a unit box from 0 to 1.
        { "overlapping along a wall", new(0.5f, 0f, 0f), new(2f, 1f, 1f), true },
        { "a floor piece in the floor's top", new(0.2f, 0.5f, 0.2f), new(0.8f, 1f, 0.8f), true },
        { "within half a millimetre", new(0.5f, 0.0004f, 0f), new(2f, 1f, 1f), true },
        { "butting face to face", new(1f, 0f, 0f), new(2f, 1f, 1f), false },
        { "touching along an edge", new(1f, 1f, 0f), new(2f, 2f, 1f), false },
        { "sunk by two millimetres", new(0.2f, 0.5f, 0.2f), new(0.8f, 0.998f, 0.8f), false },
        { "a wall ending where the other begins", new(1f, 0f, 0f), new(3f, 1f, 1f), false },
        { "overlapping by one millimetre only", new(0.999f, 0f, 0f), new(2f, 1f, 1f), false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void FacesCountAsASeamOnlyWhenTheyShareAPlaneAndAnArea(string pair, Vector3 min, Vector3 max, bool seam)
    {
        CoincidentFaces.Box unit = new("unit", Bounds.FromMinMax(Vector3.Zero, Vector3.One));
        CoincidentFaces.Box other = new(pair, Bounds.FromMinMax(min, max));
        Assert.Equal(seam, CoincidentFaces.Find([unit, other]).Count > 0);
    }
}
