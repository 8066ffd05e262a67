/*
 * Builds the small scene and the short factory methods that the animation tests share. A test
 * composes clips, states and transitions from the helpers, hands them to Animate, advances time,
 * then reads the result through AssertX or heard. Events made by Note travel back by method name
 * to the Listener on the root, which is how playback becomes a comparable string.
 */
namespace Engine.Tests.Animation;

/// <summary>An object with one child, "Bone", and a script that notes the events it hears. Most clips slide the bone along X.</summary>
public abstract class AnimationFixture : TestEngine
{
    protected AnimationFixture()
    {
        root = new GameObject("Root");
        bone = HumanoidRig.Bone("Bone", root.transform, Vector3.Zero);
        listener = root.AddComponent<Listener>();
    }

    protected GameObject root { get; }

    protected Transform bone { get; }

    protected Listener listener { get; }

    protected string heard => string.Join(' ', listener.heard);

    /// <summary>
    /// Each key is an array with the time first and the value's components after it: [1, 4] is 4 at
    /// one second, and [1, 0, 40, 0] is a vector.
    /// </summary>
    protected static AnimationCurve BoneCurve(string property, params float[][] keys) => new("Bone", typeof(Transform), property, keys);

    /// <summary>A clip of one second.</summary>
    protected static AnimationClip Slide(string name, float from, float to, bool loop = false, params AnimationEvent[] events) =>
        new(name, [BoneCurve("localPosition.x", [0, from], [1, to])], events) { isLooping = loop };

    protected static AnimationEvent Note(float time, string text) => new(time, "Note", text);

    /// <summary>
    /// The state takes its clip's name, so transitions and Play calls refer to it by the name given
    /// to Slide.
    /// </summary>
    protected static AnimatorState State(AnimationClip clip, params AnimatorTransition[] transitions) =>
        new() { name = clip.name, clip = clip, transitions = transitions };

    /// <summary>
    /// The condition sets no mode or threshold, which suits the Trigger and Bool parameters. A
    /// duration of 0 switches at once, without a fade.
    /// </summary>
    protected static AnimatorTransition To(string state, string when, float duration = 0f) =>
        new() { to = state, conditions = [new() { parameter = when }], duration = duration };

    /// <summary>
    /// Every controller has the same five parameters. X and Y give no type and are used as floats.
    /// </summary>
    protected static AnimatorController Controller(params AnimatorLayer[] layers) => new(
        [
            new() { name = "Go", type = AnimatorParameterType.Trigger },
            new() { name = "On", type = AnimatorParameterType.Bool },
            new() { name = "N", type = AnimatorParameterType.Int },
            new() { name = "X" },
            new() { name = "Y" },
        ],
        layers);

    protected Animator Animate(params AnimatorState[] states) => Animate(new AnimatorLayer { states = states });

    /// <summary>
    /// The controller is assigned in the callback given to AddComponent, so the caller receives an
    /// animator that already has it.
    /// </summary>
    protected Animator Animate(params AnimatorLayer[] layers) =>
        root.AddComponent<Animator>(animator => animator.controller = Controller(layers));

    protected void AssertX(float expected) => Assert.Equal(expected, bone.localPosition.X, 1e-3f);

    public sealed class Listener : Behaviour
    {
        public readonly List<string> heard = [];
        public Action? onNote;

        /// <summary>
        /// The text is added before onNote runs, so a handler can read the newest entry as
        /// heard[^1].
        /// </summary>
        private void Note(string text)
        {
            heard.Add(text);
            onNote?.Invoke();
        }
    }
}
