namespace Game.Tests;

/// <summary>On the phone the ghost hand is the look finger's: dragging steers it, a tap and then a held touch grabs, lifting lets go.</summary>
public class GlitchTableTouchTests : GlitchTableTest
{
    /// <summary>Look units per pixel a finger moves, as the overlay turns a drag into look.</summary>
    private static float LookPerPixel => 180f / Screen.height;

    private Vector2 finger;

    /// <summary>Drags the finger this frame so that the frame's hand target heads for a board point.</summary>
    private void DragToward(Vector3 target)
    {
        Location19_GlitchGame frame = Frame(1);
        Vector2 pixels = new Vector2(target.X - frame.positionHand.X, target.Z - frame.positionHand.Z) / UnitsPerPixel * 0.1f / LookPerPixel;
        if (pixels.Length() > 25f) pixels = Vector2.Normalize(pixels) * 25f;
        input.Touch(0, finger += pixels);
    }

    [Fact]
    public void OnThePhoneAFingerSteersTheHandAndATapThenAHeldDragGrabsAndSlidesACase()
    {
        UsePhone();
        new GameObject("Android Touch Controls", typeof(RectTransform)).AddComponent<MobileControls>();
        LoadTables();
        Sit(1);
        Location19_Game1 beam = Puzzle<Location19_Game1>(1);
        Transform @case = beam.cases[1];
        Location19_GlitchGame frame = Frame(1);

        finger = new Vector2(Screen.width * 0.75f, Screen.height * 0.5f);
        input.Touch(0, finger);
        Step();
        int frames = StepUntil(() =>
        {
            DragToward(@case.position);
            return frame.castObject == @case.gameObject && GlobalAM.DistanceFloor(frame.castHand.position, @case.position) < 0.02f;
        }, 900);
        Assert.True(frames < 900, "a dragging finger brings the hand onto the case");
        input.Lift(0);
        Step();

        // A quick tap, then a touch held on the same spot of the look's side: the click the overlay makes of it grabs the case.
        finger = new Vector2(Screen.width * 0.8f, Screen.height * 0.4f);
        input.Touch(0, finger);
        Step(2);
        input.Lift(0);
        Step(2);
        input.Touch(0, finger);
        Step(2);
        Assert.Equal(1, beam.indexCaseChangeNow);
        StepSeconds(0.3f);
        float z = @case.localPosition.Z;
        for (int i = 0; i < 20; i++)
        {
            input.Touch(0, finger += new Vector2(0f, 6f));
            Step();
        }
        Assert.True(@case.localPosition.Z > z + 0.005f, "dragging up slides the case away");
        input.Lift(0);
        Step(2);
        Assert.Equal(-1, beam.indexCaseChangeNow);
    }
}
