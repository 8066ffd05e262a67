/*
 * Tests the JSON format of scenes and templates: fields, references, template overrides, events,
 * and how mistakes are reported. Most tests write files, load a scene and look at the objects that
 * result; Load does this for scenes that must succeed and returns the Sample on /A. Two kinds of
 * mistake are kept apart. A fault such as a wrong value stops the load with an error and leaves
 * the running scene as it was, while a missing piece is left out with a warning.
 */
namespace Engine.Tests;

public class SceneFormatTests : TestEngine
{
    /// <summary>
    /// The name comes last, so reading may not depend on the order of keys. The lamp refers to its
    /// bulb by path, and the bulb refers back to the lamp as an asset.
    /// </summary>
    private const string Lamp = """
        { "pos": [0, 1, 0], "components": [ { "type": "Sample", "count": 1, "speed": 2, "other": { "ref": "/Lamp/Bulb" } } ], "name": "Lamp",
          "children": [ { "name": "Bulb", "components": [ { "type": "Sample", "other": { "asset": "Props/Lamp" } } ] } ] }
        """;

    [Fact]
    public void EveryKindOfFieldIsReadAndSurvivesACopy()
    {
        WriteContent("project.json", """{ "tags": ["Prop"], "layers": { "Props": 7 } }""");
        // The byte order mark in front must not end up in the text.
        WriteContent("resources/Notes.txt", "\uFEFFhello");
        // Starts the engine over with the project file in place, so that the tag and the layer
        // exist when the scene is read.
        Restart();

        Sample loaded = Load("""
            { "name": "A", "tag": "Prop", "layer": "Props", "static": true, "rot": [0, 90, 0], "scale": [2, 2, 2], // a comment
              "components": [ { "type": "Sample", "enabled": false, "flag": true, "count": -3, "text": "Привет", "@type": "PingPong",
                "offset": [1, 2, 3], "turn": [0, 90, 0], "colors": ["#FF000080", [0, 1, 0]], "mask": ["Props", 1], "secret": 9,
                "curve": { "keys": [[0, 0], [2, 4]], "wrap": "Loop" }, "entries": [ { "at": [4, 5], "target": { "ref": "" } } ],
                "notes": { "asset": "Notes" }, "other": null } ] }
            """);

        // The copy gets the same checks, so a field that loads but is not copied fails here.
        foreach (Sample sample in new[] { loaded, Object.Instantiate(loaded) })
        {
            Assert.Equal(("Prop", 7, true, false), (sample.tag, sample.gameObject.layer, sample.gameObject.isStatic, sample.enabled));
            // The turn of 90 degrees about Y takes Forward to +X, and the scale doubles it.
            Approx.Equal(new Vector3(2, 0, 0), sample.transform.TransformPoint(Vector3.Forward));
            // The file does not set speed, so it keeps the 1 that Sample starts with.
            Assert.Equal((true, -3, 1f, "Привет", WrapMode.PingPong, 9),
                (sample.flag, sample.count, sample.speed, sample.text, sample.type, sample.revealed));
            // A quarter turn about Y takes (x, y, z) to (z, y, -x), so (1, 2, 3) becomes (3, 2,
            // -1).
            Approx.Equal(new Vector3(3, 2, -1), sample.turn * sample.offset);
            // A color given as three numbers is opaque.
            Assert.Equal(["FF000080", "00FF00FF"], sample.colors.Select(color => color.ToHex()));
            // The mask takes names and numbers: layer 7 and layer 1 set bits 7 and 1. The curve
            // loops every 2, so 2.5 is read at 0.5, a quarter of the way from 0 to 4.
            Assert.Equal((0b1000_0010, 1f, "hello"), (sample.mask.value, sample.curve.Evaluate(2.5f), sample.notes!.text));
            // An empty reference means the object itself, so the copy has to point to its own
            // transform and not to the original's.
            Assert.Equal((new Vector2(4, 5), sample.transform), (sample.entries[0].at, sample.entries[0].target));
        }
    }

    [Theory]
    [InlineData("Child", "/A/Child")]
    [InlineData("/B/Deep/Deeper", "/B/Deep/Deeper")]
    [InlineData("../B/Deep", "/B/Deep")]
    [InlineData("/Desk/Bulb", "/Desk/Bulb")]
    public void ReferencesReachAnywhereInTheFile(string reference, string path)
    {
        WriteContent("resources/Props/Lamp.json", Lamp);

        // A stands first, so its references lead to objects written after it, one of them inactive
        // and one inside a template's instance. The index counts from 0 among the components of
        // that type, so 1 is the Sample with count 2.
        Sample sample = Load($$"""
            { "name": "A", "components": [ { "type": "Sample", "other": { "ref": "{{reference}}" }, "peer": { "ref": "/B", "index": 1 } } ],
              "children": [ { "name": "Child" } ] },
            { "name": "B", "components": [ { "type": "Sample" }, { "type": "Sample", "count": 2 } ],
              "children": [ { "name": "Deep", "active": false, "children": [ { "name": "Deeper" } ] } ] },
            { "template": "Props/Lamp", "name": "Desk" }
            """);

        Assert.Equal((path, 2), (sample.other!.path, sample.peer!.count));
    }

    [Theory]
    [InlineData("/Twin", "/Twin", 1)]
    [InlineData("/Twin/Only", "/Twin/Only", 2)]
    [InlineData("/Desk/Lightbulb", "/Desk/Lightbulb", 0)]
    [InlineData("/Twin/Only/.", "/Twin/Only", 2)]
    public void AnAbsoluteReferenceFindsTheFirstObjectOnItsPathEvenAmongTwinsAndAfterRenames(string reference, string path, int twin)
    {
        WriteContent("resources/Props/Lamp.json", Lamp);

        // The first Twin has no child, so /Twin/Only must go on to the second instead of giving up
        // at the first match. The bulb is found by the name its override gives it.
        Sample sample = Load($$"""
            { "name": "A", "components": [ { "type": "Sample", "other": { "ref": "{{reference}}" } } ] },
            { "name": "Twin", "components": [ { "type": "Sample", "count": 1 } ] },
            { "name": "Twin", "components": [ { "type": "Sample", "count": 2 } ], "children": [ { "name": "Only" } ] },
            { "template": "Props/Lamp", "name": "Desk", "overrides": { "Bulb": { "name": "Lightbulb" } } }
            """);

        Assert.Equal(path, sample.other!.path);
        // The path cannot tell the twins apart, but the count can. The search starts at the object
        // itself: Only has no Sample and reaches its Twin's, while the bulb answers with its own
        // count of 0.
        Assert.Equal(twin, sample.other.GetComponentInParent<Sample>()!.count);
    }

    [Fact]
    public void OverridesChangeTheInstanceAndNotTheTemplate()
    {
        WriteContent("resources/Props/Lamp.json", Lamp);

        Sample lamp = Load("""
            { "template": "Props/Lamp", "name": "A", "components": [ { "type": "Sample", "speed": 5 }, { "type": "HookRecorder" } ],
              "children": [ { "name": "Moth" } ], "overrides": { "Bulb": { "active": false, "components": [ { "type": "Sample", "count": 8 } ] } } }
            """);
        Sample bulb = lamp.other!.GetComponent<Sample>()!, template = Resources.Load<Sample>("Props/Lamp")!;

        // A component of a type the template has is merged into it: speed is replaced and count
        // stays 1. HookRecorder is new and is added, and Moth comes after the template's own
        // child.
        Assert.Equal((1, 5f, 1f, "Moth"), (lamp.count, lamp.speed, lamp.transform.position.Y, lamp.transform.GetChild(1).name));
        Assert.Equal(("/A/Bulb", false, 8), (bulb.gameObject.path, bulb.gameObject.activeSelf, bulb.count));
        // The hooks run once, on the finished instance.
        Assert.Equal(["Awake", "Enable"], lamp.GetComponent<HookRecorder>()!.log);
        // The template keeps its speed of 2 and never becomes active itself.
        Assert.Equal((2f, false), (template.speed, template.isActiveAndEnabled));
        // The bulb names the template as an asset, but within an instance that means the instance.
        Assert.Same(lamp.gameObject, bulb.other);
    }

    [Fact]
    public void EventArgumentsPickTheirOverload()
    {
        // An entry with a type calls that component and one without calls the GameObject; without
        // a target it is the event's own object. The form of the argument picks the overload: 2
        // the int, 2.5 the float, a reference the Transform.
        Sample sample = Load("""
            { "name": "A", "components": [ { "type": "Sample", "eventDone": [
                { "type": "Sample", "method": "Take", "arg": 2 }, { "type": "Sample", "method": "Take", "arg": 2.5 },
                { "type": "Sample", "method": "Take", "arg": "two" }, { "type": "Sample", "method": "Take", "arg": { "ref": "/B" } },
                { "target": "/B", "method": "SetActive", "arg": false } ] } ] },
            { "name": "B" }
            """);
        Transform other = GameObject.Find("B")!.transform;

        sample.eventDone.Invoke();

        Assert.Equal([2, 2.5f, "two", other], sample.received);
        Assert.False(other.gameObject.activeSelf);
    }

    /// <summary>
    /// Each block is put into object B below A, so messages start with /A/B. The value "7" is
    /// refused although it is a number in quotes, as only the names of an enum count. In the last
    /// case the message runs through both files to where the loop closes.
    /// </summary>
    [Theory]
    [InlineData(""" "components": [ { "type": "Sample", "nope": 1 } ] """, "Sample.nope: Sample has no field \"nope\"")]
    [InlineData(""" "components": [ { "type": "Sample", "count": 1.5 } ] """, "Sample.count: expected a whole number, found 1.5")]
    [InlineData(""" "components": [ { "type": "Sample", "@type": "7" } ] """, "Sample.type: expected one of Clamp, Loop, PingPong")]
    [InlineData(""" "components": [ { "type": "Sample", "entries": [ {}, { "at": [1] } ] } ] """, "Sample.entries[1].at: expected a list of 2 numbers")]
    [InlineData(""" "components": [ { "type": "Sample", "eventDone": [ { "method": "SetActive", "arg": 1 } ] } ] """, "Sample.eventDone[0]: GameObject has no method \"SetActive\" that takes 1")]
    [InlineData(""" "components": [ { "type": "Sample", "eventDone": [ { "method": "SetActive" } ] } ] """, "Sample.eventDone[0]: GameObject has no method \"SetActive\" that takes no argument")]
    [InlineData(""" "tag": "Nope" """, "tag: The tag \"Nope\" is not defined")]
    [InlineData(""" "position": [0, 0, 0] """, "position: unknown key")]
    [InlineData(""" "template": "Loop" """, "template: resources/Loop.json: /Loop/Inner: template: resources/Loop.json: the file refers to itself")]
    public void AFaultNamesTheFileAndObjectAndLeavesTheRunningSceneAlone(string block, string fault)
    {
        // Stands for the running scene; it has to be the only object left after the failed load.
        var bystander = new GameObject();
        WriteContent("resources/Loop.json", """{ "name": "Loop", "children": [ { "name": "Inner", "template": "Loop" } ] }""");
        WriteContent("scenes/Bad.scene.json", $$"""{ "objects": [ { "name": "A", "children": [ { "name": "B", {{block}} } ] } ] }""");

        SceneOperation operation = SceneManager.LoadScene("Bad");

        // The load does not throw: the fault is logged once and also kept in the operation.
        Assert.StartsWith($"scenes/Bad.scene.json: /A/B: {fault}", Assert.Single(TakeErrors()));
        Assert.NotNull(operation.error);
        Assert.Equal([bystander], Object.FindObjectsOfType<GameObject>(includeInactive: true));
    }

    [Fact]
    public void AFileWithSeveralFaultsReportsThemAllTogether()
    {
        // Holds a wrong value and an unresolved reference. By itself the second would only be a
        // warning, but beside a real fault it is listed in the same error.
        WriteContent("scenes/Bad.scene.json", """
            { "objects": [ { "name": "A", "components": [ { "type": "Sample", "count": "x", "other": { "ref": "/None" } } ] } ] }
            """);

        SceneManager.LoadScene("Bad");

        string error = Assert.Single(TakeErrors());
        Assert.Contains("Sample.count", error);
        Assert.Contains("no object at \"/None\"", error);
    }

    /// <summary>
    /// In these cases what is missing lies outside the object: a type, a target, an asset, a method
    /// or a template.
    /// </summary>
    [Theory]
    [InlineData(""" "components": [ { "type": "Nope" } ] """, "unknown component type \"Nope\"")]
    [InlineData(""" "components": [ { "type": "Sample", "other": { "ref": "/Nope" } } ] """, "Sample.other: unresolved reference: no object at \"/Nope\"")]
    [InlineData(""" "components": [ { "type": "Sample", "peer": { "ref": ".." } } ] """, "Sample.peer: unresolved reference: /A has no such Sample")]
    [InlineData(""" "components": [ { "type": "Sample", "notes": { "asset": "Nope" } } ] """, "Sample.notes: unresolved reference: no TextAsset")]
    [InlineData(""" "components": [ { "type": "Sample", "eventDone": [ { "method": "Nope" } ] } ] """, "Sample.eventDone[0]: GameObject has no method \"Nope\"")]
    [InlineData(""" "template": "Nope" """, "template: unresolved reference: no template \"Nope\"")]
    public void APieceThatIsMissingIsLeftOutWithAWarningAndTheRestOfTheSceneLoads(string block, string warning)
    {
        WriteContent("scenes/Gaps.scene.json",
            $$"""{ "objects": [ { "name": "A", "children": [ { "name": "B", {{block}} } ] }, { "name": "C" } ] }""");

        SceneOperation operation = SceneManager.LoadScene("Gaps");

        Assert.StartsWith($"scenes/Gaps.scene.json: /A/B: {warning}", Assert.Single(TakeWarnings()));
        Assert.Null(operation.error);
        // B stays even when its own template is the missing piece, and C shows that loading went
        // on after it.
        Assert.NotNull(GameObject.Find("/A/B"));
        Assert.NotNull(GameObject.Find("/C"));
    }

    [Fact]
    public void TheContentCheckStillCountsAMissingPiece()
    {
        // The same gap that only warns when the scene is loaded is a fault to the check, which
        // runs here without loading the scene.
        WriteContent("scenes/Gaps.scene.json", """{ "objects": [ { "name": "A", "components": [ { "type": "Nope" } ] } ] }""");
        Assert.Contains(
            ContentCheck.FindFaults(), fault => fault.StartsWith("scenes/Gaps.scene.json: /A: unknown component type \"Nope\""));
    }

    /// <summary>
    /// The text has to include a root object A with a Sample, and may list several objects
    /// separated by commas.
    /// </summary>
    private Sample Load(string objects)
    {
        WriteContent("scenes/Test.scene.json", $$"""{ "scene": "Test", "objects": [ {{objects}} ] }""");
        // The load is finished when LoadScene returns, so its error and the objects can be looked
        // at without a step.
        Assert.Null(SceneManager.LoadScene("Test").error);
        return GameObject.Find("/A")!.GetComponent<Sample>()!;
    }
}
