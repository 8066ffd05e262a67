/*
 * Checks that MobileCameraStackFix moves layers from an overlay camera to its parent camera by
 * rewriting both culling masks, and that it leaves them alone when the overlay clears depth or has
 * no camera above it.
 */
namespace Game.Tests;

public class MobileCameraStackFixTests : GameTest
{
    private static readonly int Interface = 1 << Layers.UI;

    [Theory]
    [InlineData(CameraClearFlags.Nothing, true, true)]
    [InlineData(CameraClearFlags.Depth, true, false)]
    [InlineData(CameraClearFlags.Nothing, false, false)]
    public void AnOverlayThatDrawsWithoutClearingHandsAllButTheInterfaceToTheCameraAboveIt(
        CameraClearFlags clear, bool underACamera, bool merged)
    {
        UsePhone();
        Camera main = new GameObject("Main").AddComponent<Camera>();
        main.cullingMask = 1;
        Camera persons = new GameObject("CameraPersons").AddComponent<Camera>();
        (persons.clearFlags, persons.cullingMask) = (clear, Interface | (1 << 7));
        if (underACamera) persons.transform.SetParent(main.transform);
        MobileCameraStackFix.Boot();

        Step(2);

        // When merged, main goes from 1 to 1 | 128 and the overlay keeps just the interface bit.
        Assert.Equal(merged ? (1 | (1 << 7), Interface) : (1, Interface | (1 << 7)), ((int)main.cullingMask, (int)persons.cullingMask));
    }
}
