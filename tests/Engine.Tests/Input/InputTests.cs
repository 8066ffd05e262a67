/*
 * Feeds key and touch events to the engine's input and checks what Input reports frame by frame.
 * An event is queued between frames and read after the next Step, and a pressed key stays held
 * until its release. The local Next functions step once and read the states together, so
 * successive assertions describe successive frames.
 */
namespace Engine.Tests;

public class InputTests : TestEngine
{
    [Fact]
    public void EdgesLastOneFrameByKeyNameAndButton()
    {
        input.Press(KeyCode.LeftControl);
        Assert.Equal((true, true, false), Next());
        Assert.Equal((false, true, false), Next());
        input.Release(KeyCode.LeftControl);
        Assert.Equal((false, false, true), Next());
        Assert.Equal((false, false, false), Next());

        (bool, bool, bool) Next()
        {
            Step();
            // The three reads name the same key by button, by key name and by key code, so the
            // bindings are checked along with the edges.
            return (Input.GetButtonDown("Fire1"), Input.GetKey("left control"), Input.GetKeyUp(KeyCode.LeftControl));
        }
    }

    /// <summary>Edges are worked out many keys at a time: keys at the ends of a run and past the last whole run among them.</summary>
    [Theory]
    [InlineData(KeyCode.Backspace, KeyCode.Space)]
    [InlineData(KeyCode.Mouse0, KeyCode.JoystickButton19)]
    [InlineData(KeyCode.JoystickButton19, KeyCode.Backspace)]
    public void EachKeyHasItsOwnEdgesWhileAnotherIsHeld(KeyCode key, KeyCode other)
    {
        input.Press(other);
        // Uses up the other key's down edge, so it is merely held when the tested key goes down.
        Step();
        input.Press(key);
        Assert.Equal((true, true, false, false), Next());
        input.Release(other);
        Assert.Equal((false, true, false, true), Next());
        input.Release(key);
        Assert.Equal((false, false, true, false), Next());
        Assert.Equal((false, false, false, false), Next());

        (bool, bool, bool, bool) Next()
        {
            Step();
            return (Input.GetKeyDown(key), Input.GetKey(key), Input.GetKeyUp(key), Input.GetKeyUp(other));
        }
    }

    [Fact]
    public void KeyAxesEaseAndSnapOnReversal()
    {
        input.Press(KeyCode.D);
        // Ten frames bring the axis to 0.5, or 0.05 a frame.
        Step(10);
        Assert.Equal(0.5f, Input.GetAxis("Horizontal"), 4);

        input.Release(KeyCode.D);
        input.Press(KeyCode.LeftArrow);
        Step();

        // Reversal drops the 0.5 to zero before easing, so one frame gives -0.05; easing back
        // without the snap would give 0.45. The raw axis jumps straight to -1.
        Assert.Equal(-0.05f, Input.GetAxis("Horizontal"), 4);
        Assert.Equal(-1f, Input.GetAxisRaw("Horizontal"));
    }

    [Fact]
    public void TouchPhasesFollowTheFingerFromFrameToFrame()
    {
        Action[] frames = [() => input.Touch(4, Vector2.One), () => { }, () => input.Touch(4, new Vector2(3, 1)), () => input.Lift(4), () =>
            { }];

        // Lazy: the frames run when ToArray below walks the sequence, and walking it again would
        // step the engine again. The fifth frame adds no entry, as a lifted touch is gone after
        // its Ended frame.
        IEnumerable<(TouchPhase, float)> seen = frames.SelectMany(frame =>
        {
            frame();
            Step();
            return Input.touches.ToArray().Select(touch => (touch.phase, touch.deltaPosition.X));
        });

        Assert.Equal([(TouchPhase.Began, 0f), (TouchPhase.Stationary, 0f), (TouchPhase.Moved, 2f), (TouchPhase.Ended, 0f)], seen.ToArray());
    }
}
