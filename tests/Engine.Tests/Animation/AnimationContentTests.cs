/*
 * Checks animation assets from JSON text to running objects, and the refusal of faulty files.
 * Tests write files into the temporary content folder first, then load them through `Resources`,
 * so references between assets are resolved by name. Valid templates are instantiated and their
 * resulting state is compared with numbers derived from the files. The nested script types can be
 * named in the JSON because `TestEngine` passes the test class's own assembly as a script
 * assembly.
 */
namespace Engine.Tests.Animation;

public sealed class AnimationContentTests : TestEngine
{
    [Fact]
    public void ATemplatePlaysItsControllerAndTimelineFromFiles()
    {
        WriteContent("resources/Label.txt", "");
        WriteContent("resources/Open.clip.json", """
            { "length": 2, "frameRate": 30, "loop": true,
              "curves": [ { "path": "Leaf", "property": "localEulerAngles", "keys": [[0, 0, 0, 0], [1, 0, 90, 0]] } ],
              "events": [ { "time": 0.1, "function": "Hear", "arg": 2 }, { "time": 0.2, "function": "Hear", "arg": 2.5 },
                          { "time": 0.3, "function": "Hear", "arg": { "asset": "Label" } } ] }
            """);
        // The controller and the template are both called "Door", and "Open" names a clip, a state
        // and a trigger; what a name means depends on where it is used.
        WriteContent("resources/Door.controller.json", """
            { "parameters": [ { "name": "Open", "type": "Trigger" }, { "name": "Moving", "type": "Bool" } ],
              "layers": [ { "states": [
                { "name": "Shut", "slot": "Idle", "transitions": [ { "to": "Open", "conditions": [ { "parameter": "Open" } ] } ] },
                { "name": "Open", "tag": "Busy", "clip": { "asset": "Open" },
                    "behaviours": [ { "type": "RaiseFlag", "flag": "Moving" } ] } ] } ] }
            """);
        WriteContent("resources/Blink.timeline.json", """
            { "duration": 3, "tracks": [
              { "type": "ActivationTrack", "name": "Lamp", "spans": [[1, 2]] },
              { "type": "EventTrack", "markers": [ { "time": 0.4, "function": "Hear", "arg": "marker" } ] } ] }
            """);
        WriteContent("resources/Door.json", """
            { "name": "Door", "children": [ { "name": "Leaf" }, { "name": "Lamp" } ], "components": [
              { "type": "Ear" }, { "type": "Animator", "controller": { "asset": "Door" } },
              { "type": "PlayableDirector", "asset": { "asset": "Blink" }, "playOnAwake": true,
                "bindings": [ { "track": "Lamp", "target": { "ref": "Lamp" } } ] } ] }
            """);

        GameObject door = Object.Instantiate(Resources.Load<GameObject>("Door")!);
        Animator animator = door.GetComponent<Animator>()!;
        // Set before the first frame, so that the whole half second can go to the "Open" state.
        animator.SetTrigger("Open");
        StepSeconds(0.5f);

        // The leaf turns 90 degrees in one second, so 0.5 seconds gives 45 only if the trigger
        // switches state without delay.
        Approx.Equal(Quaternion.Euler(0, 45, 0), door.transform.Find("Leaf")!.localRotation);
        // The order follows event times 0.1, 0.2 and 0.3 from the clip, then 0.4 from the
        // timeline. The whole number is expected as an int, 2.5 as a float and the asset reference
        // as the loaded object.
        Assert.Equal([2, 2.5f, Resources.Load<TextAsset>("Label")!, "marker"], door.GetComponent<Ear>()!.heard);
        // The flag is raised by the state's `RaiseFlag` behaviour, so this shows that the state
        // was entered and its behaviour built from the file.
        Assert.True(animator.GetBool("Moving"));
        Assert.True(animator.GetCurrentStateInfo(0) is { tag: "Busy", length: 2f, loop: true });
        // The lamp's span runs from 1 to 2 seconds, so at 0.5 the track keeps it inactive.
        Assert.False(door.transform.Find("Lamp")!.gameObject.activeSelf);
    }

    [Fact]
    public void ATemplateSkinsAMeshFile()
    {
        WriteContent("resources/Flap.mesh.json", """
            { "vertices": [[0, 0, 0], [0, 2, 0], [1, 0, 0]], "triangles": [0, 1, 2],
              "blendShapes": [ { "name": "Wide", "moves": { "2": [2, 0, 0] } } ],
              "bones": [ { "pos": [0, 1, 0], "rot": [90, 0, 0], "weights": { "1": 1 } } ] }
            """);
        WriteContent("resources/Flap.json", """
            { "name": "Flap", "children": [ { "name": "Tip", "pos": [0, 1, 0] } ], "components": [
              { "type": "SkinnedMeshRenderer", "sharedMesh": { "asset": "Flap" },
                "bones": [ { "ref": "Tip" } ], "blendShapeWeights": [50] } ] }
            """);

        // The position and 30 degree turn must not show in the vertices below, which are in the
        // object's own space.
        GameObject flap = Object.Instantiate(Resources.Load<GameObject>("Flap")!, Vector3.One, Quaternion.Euler(0, 30, 0));
        Mesh posed = flap.GetComponent<SkinnedMeshRenderer>()!.deformedMesh!;
        // The bone rests at (0, 1, 0) turned 90 degrees about x, but "Tip" is unturned. The
        // vertex's offset (0, 1, 0) is thus turned back by 90 degrees to (0, 0, -1), and adding
        // the tip's position gives (0, 1, -1).
        Approx.Equal(new Vector3(0, 1, -1), posed.vertices[1]);
        // No bone weighs on this vertex; half of the shape's move of 2 takes x from 1 to 2.
        Approx.Equal(new Vector3(2, 0, 0), posed.vertices[2]);
        // Vertex 0 is neither weighted nor moved, so it keeps the normal of the flat rest
        // triangle. Recomputing normals from the posed triangle would tilt it.
        Approx.Equal(-Vector3.Forward, posed.normals[0]);
    }

    /// <summary>
    /// Each case breaks one rule and gives a piece of text that the error must contain. The mesh
    /// has only vertex 0 but weighs vertex 4, the late event lies at 2 in a clip of length 1, and
    /// the transition from "A" has neither a condition nor an exit time.
    /// </summary>
    [Theory]
    [InlineData("mesh", """{ "vertices": [[0, 0, 0]], "bones": [ { "weights": { "4": 1 } } ] }""", "\"4\"")]
    [InlineData("clip", """{ "curves": [ { "property": "localPositon", "keys": [[0, 1]] } ] }""", "localPositon")]
    [InlineData("clip", """{ "curves": [ { "property": "localEulerAngles.y", "keys": [[0, 1]] } ] }""", "localEulerAngles.y")]
    [InlineData("clip", """{ "curves": [ { "property": "localScale", "keys": [[0, 1]] } ] }""", "3 number(s)")]
    [InlineData("clip", """{ "length": 1, "events": [ { "time": 2, "function": "Late" } ] }""", "Late")]
    [InlineData("controller", """{ "layers": [ { "anyState": [ { "to": "Gone", "exitTime": 1 } ] } ] }""", "Gone")]
    [InlineData("controller", """{ "layers": [ { "states": [ { "speedParameter": "Pace" } ] } ] }""", "Pace")]
    [InlineData("controller", """{ "layers": [ { "states": [ { "name": "A", "transitions": [ { "to": "A" } ] } ] } ] }""", "exit time")]
    [InlineData("timeline", """{ "tracks": [ { "type": "AnimationTrack", "clips": [ { "start": 1 } ] } ] }""", "needs a clip")]
    public void AFaultyFileIsRefusedWithItsNameAndTheFault(string kind, string json, string fault)
    {
        WriteContent($"resources/Bad.{kind}.json", json);
        Assert.Null(Resources.Load<Object>("Bad"));
        // Exactly one error may be logged per bad file. Taking it also marks it as expected, or
        // `Dispose` would throw.
        string message = Assert.Single(TakeErrors());
        Assert.Contains($"Bad.{kind}.json", message);
        Assert.Contains(fault, message);
    }

    private sealed class Ear : Behaviour
    {
        public readonly List<object> heard = [];

        /// <summary>
        /// Called by name from clip events and timeline markers alike; the `object` parameter lets
        /// one method take numbers, text and assets.
        /// </summary>
        private void Hear(object value) => heard.Add(value);
    }

    private sealed class RaiseFlag : StateBehaviour
    {
        /// <summary>
        /// Filled from the "flag" entry beside the behaviour's type in the controller file.
        /// </summary>
        public string flag = "";

        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => animator.SetBool(flag, true);
    }
}
