namespace Game.Tests;

/// <summary>The base of tests at chapter 19's glitching tables, in the developer scene that holds the four of them.</summary>
public class GlitchTableTest : TestRoomTest
{
    /// <summary>Board units the hand moves per pixel of the mouse, at the default look speed.</summary>
    protected static float UnitsPerPixel => 0.1f * (GlobalGame.mouseSpeed + 1f) * 0.007f;

    protected static Location19_GlitchGame Frame(int table) =>
        GameObject.Find("/Tables/Table" + table).GetComponent<Location19_GlitchGame>();

    protected static T Puzzle<T>(int table) where T : Component => Frame(table).transform.Find("Game/Puzzle").GetComponent<T>();

    protected static Transform hand(int table) => Frame(table).handPlayer;

    protected void LoadTables()
    {
        SceneManager.LoadScene("TestGlitchTables");
        StepSeconds(0.6f);
    }

    /// <summary>Sits down at a table the way its seat does, and waits until presses count.</summary>
    protected void Sit(int table, float seconds = 2.1f)
    {
        Frame(table).PlayGame();
        StepSeconds(seconds);
    }

    /// <summary>Moves the mouse this frame so that the hand's target heads for a point on the board, as a player steers it.</summary>
    protected void Steer(Vector3 target, Vector3 from, float maxPixels = 120f)
    {
        Vector2 pixels = new(target.X - from.X, target.Z - from.Z);
        pixels /= UnitsPerPixel;
        if (pixels.Length() > maxPixels) pixels = Vector2.Normalize(pixels) * maxPixels;
        input.MoveMouse(pixels);
    }

    /// <summary>Steers the frame's hand target onto a point and waits until the hand is there.</summary>
    protected void SteerHand(int table, Vector3 target, int maxFrames = 900)
    {
        Location19_GlitchGame frame = Frame(table);
        int frames = StepUntil(() =>
        {
            Steer(target, frame.positionHand + frame.handAddPosition);
            return GlobalAM.DistanceFloor(frame.positionHand + frame.handAddPosition, target) < 0.004f
                && GlobalAM.DistanceFloor(frame.handPlayer.position, target) < 0.01f;
        }, maxFrames);
        Assert.True(frames < maxFrames, $"The hand did not reach {target}; it is at {frame.handPlayer.position}.");
    }

    /// <summary>Presses the mouse button in one frame, as a click begins.</summary>
    protected void PressButton()
    {
        input.Press(KeyCode.Mouse0);
        Step();
    }

    protected void ReleaseButton()
    {
        input.Release(KeyCode.Mouse0);
        Step();
    }
}
