/*
 * Drives the console's inspector, free camera, trigger display, overlay and time keys on live
 * scene objects and checks what they do to those objects. Inspector tests pass through
 * OpenInspector, then Row to unfold a component, then FieldRow or the method rows. Camera and host
 * tests wake the host without a window and call it through consoleHost. They share static state
 * such as ConsoleMain.dev, ConsoleMain.active and Time.timeScale, so a flag that the host's start
 * also decides has to be set after Wake.
 */
namespace Game.Tests;

public class ConsoleToolsTests : ConsoleTest
{
    /// <summary>
    /// Opens the console window first because the editor is created inside it and is looked up
    /// among its children. A null selection leaves the tree without an inspected object; the
    /// closing Step lets the new selection be processed before a test reads the rows.
    /// </summary>
    private ConsoleEditor OpenInspector(GameObject select)
    {
        Open();
        window.OpenEditor();
        ConsoleEditor editor = window.GetComponentInChildren<ConsoleEditor>();
        editor.ChangeObject(select);
        Step();
        return editor;
    }

    /// <summary>
    /// The index counts component rows, where the Transform has none, so 0 is the first component
    /// added to the object. ClickOpen has to come before fieldCases or methodCases are read from
    /// the returned row.
    /// </summary>
    private static ConsoleEditor_ComponentCase Row(ConsoleEditor editor, int index)
    {
        var row = editor.componentsCases[index].objCase.GetComponent<ConsoleEditor_ComponentCase>();
        row.ClickOpen();
        return row;
    }

    /// <summary>
    /// Single makes a missing or doubled field row fail here, not later as a null reference.
    /// </summary>
    private static ConsoleEditor_ComponentCase_FieldCase FieldRow(ConsoleEditor_ComponentCase row, string name) =>
        row.fieldCases.Select(field => field.GetComponent<ConsoleEditor_ComponentCase_FieldCase>()).Single(field => field.field.name == name);

    [Fact]
    public void TheTreeListsTheRootsInOrderButNotTheConsoleAndSearchFindsDeeperObjectsByWholeName()
    {
        var first = new GameObject("First");
        new GameObject("Child").transform.SetParent(first.transform, false);
        new GameObject("Second");
        ConsoleEditor editor = OpenInspector(null);
        // Records without a row object are dropped, so the list holds what the tree really
        // displays.
        string[] roots = [.. editor.casesRoot.Where(record => record.caseObj).Select(record => record.obj.name)];
        // Each scene and the persistent objects give their first root, then their second, and so on.
        Assert.Equal(["First", "Options", "Second"], roots);

        // Press takes a horizontal position within the row. At 6 it unfolds the root, and the
        // child's row then appears indented by 10.
        editor.casesRoot[0].caseObj.GetComponent<ConsoleHierarchyButton>().Press(6f);
        Assert.Equal(10f, ((RectTransform)editor.casesRoot[0].casesMe[0].caseObj.transform).anchoredPosition.X);

        // The lower-case query still finds "Helper", which is not among the roots listed above, so
        // the search ignores case and goes below the top level.
        editor.hierarchyFind.text = "helper";
        Assert.Single(Object.FindObjectsOfType<ConsoleHierarchyButton>(), row => row.linkCase.obj.name == "Helper");
    }

    [Fact]
    public void ARowsRightPartSelectsAndTheBoundaryDoesNothing()
    {
        var target = new GameObject("Target");
        ConsoleEditor editor = OpenInspector(null);
        var row = editor.casesRoot[0].caseObj.GetComponent<ConsoleHierarchyButton>();
        // 30 is the boundary itself and selects nothing, while 40 lies to its right and selects.
        row.Press(30f);
        Assert.True(editor.obejctChangeNow == null);
        // The row is fetched again from its record, so the second press reaches whichever row
        // object the record holds at that moment.
        row = editor.casesRoot[0].caseObj.GetComponent<ConsoleHierarchyButton>();
        row.Press(40f);
        Assert.True(editor.obejctChangeNow == target);
    }

    /// <summary>
    /// Besides plain values, the cases cover a decimal comma ("2,5" gives 2.5), an empty string as
    /// a valid label, and a colour of three numbers, which gets full alpha: "0, 1, 0" becomes
    /// 00FF00FF.
    /// </summary>
    [Theory]
    [InlineData("count", "7", 7)]
    [InlineData("speed", "2,5", 2.5f)]
    [InlineData("label", "", "")]
    [InlineData("offset", "1, 2.5, -3", new[] { 1f, 2.5f, -3f })]
    [InlineData("tint", "#FF800080", "#FF800080")]
    [InlineData("tint", "0, 1, 0", "#00FF00FF")]
    [InlineData("mode", "Smooth", KnobMode.Smooth)]
    public void AFieldRowWritesWhatIsTyped(string name, string typed, object expected)
    {
        var knob = new GameObject("Knob").AddComponent<InspectedKnob>();
        ConsoleEditor_ComponentCase_FieldCase field = FieldRow(Row(OpenInspector(knob.gameObject), 0), name);
        field.UseNow();
        // The text is set without notifying listeners, so the write to the component can be
        // credited to Apply alone.
        field.inputField.SetTextWithoutNotify(typed);
        field.Apply();
        // Attribute arguments must be constants, so the vector is compared as an array and the
        // colour as hex text; the other fields are compared as they are.
        object value = name switch
        {
            "offset" => new[] { knob.offset.X, knob.offset.Y, knob.offset.Z },
            "tint" => "#" + knob.tint.ToHex(),
            _ => field.field.Get(knob),
        };
        Assert.Equal(expected, value);
    }

    /// <summary>
    /// Each text fails for its own type: a word for an integer, two decimal points, two numbers for
    /// a three-part vector, bad hex digits, and a name outside the enum.
    /// </summary>
    [Theory]
    [InlineData("count", "seven")]
    [InlineData("speed", "1.2.3")]
    [InlineData("offset", "1, 2")]
    [InlineData("tint", "#XYZ")]
    [InlineData("mode", "Sideways")]
    public void AFieldRowRefusesATextThatDoesNotReadAndShowsTheValueAgain(string name, string typed)
    {
        var knob = new GameObject("Knob").AddComponent<InspectedKnob>();
        // All five fields are captured, so a refused text that changed a different field would
        // also be noticed.
        var before = (knob.count, knob.speed, knob.offset, knob.tint, knob.mode);
        ConsoleEditor_ComponentCase_FieldCase field = FieldRow(Row(OpenInspector(knob.gameObject), 0), name);
        field.UseNow();
        field.inputField.SetTextWithoutNotify(typed);
        field.Apply();
        Assert.Equal(before, (knob.count, knob.speed, knob.offset, knob.tint, knob.mode));
        Assert.Contains($"InspectedKnob.{name}:", log);
        // After the refusal the input shows the component's current value again, not the rejected
        // text.
        Assert.Equal(field.field.GetText(knob), field.inputField.text);
    }

    [Fact]
    public void AYesNoRowFollowsTheComponentUntilClicked()
    {
        var knob = new GameObject("Knob").AddComponent<InspectedKnob>();
        ConsoleEditor_ComponentCase_FieldCase field = FieldRow(Row(OpenInspector(knob.gameObject), 0), "lit");
        // The field is changed behind the row's back, and the six frames give the row time to read
        // it. The click then inverts the value shown, true to false.
        knob.lit = true;
        Step(6);
        Assert.True(field.toggle.activeSelf);
        field.ToggleClick();
        Assert.False(knob.lit);
    }

    [Fact]
    public void MethodRowsCallTheComponentsOwnMethods()
    {
        var knob = new GameObject("Knob").AddComponent<InspectedKnob>();
        ConsoleEditor_ComponentCase row = Row(OpenInspector(knob.gameObject), 0);
        ConsoleEditor_ComponentCase_MethodCase[] methods = [.. row.methodCases.Select(method => method.GetComponent<ConsoleEditor_ComponentCase_MethodCase>())];
        // Descriptions use runtime type names such as Int32 and Single. Methods with no parameter
        // or one Int32 can be called from the row; an Int64 parameter or two parameters make it
        // unusable.
        Assert.Equal(["Void Reset()", "Void Add(Int32)", "Void Turn(Int64)", "Void Place(Single, Single)"], methods.Select(m => m.method.description));
        Assert.Equal([true, true, false, false], methods.Select(m => m.canUse));

        knob.count = 3;
        // The press runs Reset, taking count from 3 to 0, and sets timeClick to 1.
        methods[0].OnPointerDown(null);
        Assert.Equal((0, 1f), (knob.count, methods[0].timeClick));

        // Add starts from the 0 left by Reset, so "4" gives 4. The second call has an empty
        // argument and leaves the count there.
        methods[1].inputText.GetComponent<InputField>().SetTextWithoutNotify("4");
        methods[1].ButtonPlayInvoke();
        methods[1].inputText.GetComponent<InputField>().SetTextWithoutNotify("");
        methods[1].ButtonPlayInvoke();
        Assert.Equal(4, knob.count);
    }

    [Fact]
    public void DestroyingAComponentRebuildsTheRowsAndDestroyingTheObjectReloadsTheTree()
    {
        // The collider is passed to the constructor and the knob is added afterwards, so row 0 is
        // the collider and the knob's row is the one that remains.
        var knob = new GameObject("Knob", typeof(BoxCollider)).AddComponent<InspectedKnob>();
        ConsoleEditor editor = OpenInspector(knob.gameObject);
        Assert.Equal(2, editor.componentsCases.Count);
        editor.componentsCases[0].objCase.GetComponent<ConsoleEditor_ComponentCase>().ClickDelete();
        Assert.Single(editor.componentsCases);
        // No Step follows, so the selection must be cleared and the tree reloaded within this
        // call.
        editor.ButtonDestroyObject();
        Assert.True(editor.obejctChangeNow == null);
        Assert.DoesNotContain(editor.casesRoot, record => record.obj.name == "Knob");
    }

    [Fact]
    public void TheTransformFormStopsAtTheFirstBadNumber()
    {
        var target = new GameObject("Target");
        ConsoleEditor editor = OpenInspector(target);
        editor.StartTransformEnter();
        // The nine fields are position, rotation and scale, three each. The bad text is at index
        // 3, so the position is already applied while the 90 and the scale of 2 after it are not.
        string[] typed = ["1", "2", "3", "x", "90", "0", "2", "2", "2"];
        for (int i = 0; i < 9; i++) editor.textesTransform[i].SetTextWithoutNotify(typed[i]);
        editor.ApplyTransform();
        Assert.Equal((new Vector3(1, 2, 3), Quaternion.Identity, Vector3.One), (target.transform.localPosition, target.transform.localRotation, target.transform.localScale));
        // On the next frame the form shows the real rotation again, replacing the "x" with 0.
        Step();
        Assert.Equal("0", editor.textesTransform[3].text);
    }

    /// <summary>
    /// The free camera's yRot is the negated pitch in signed degrees. 30 gives -30, and 330, which
    /// equals -30, gives 30.
    /// </summary>
    [Theory]
    [InlineData(30f, -30f)]
    [InlineData(330f, 30f)]
    public void TheFreeCameraStartsFromTheCamerasPitch(float pitch, float yRot)
    {
        Wake();
        var origin = new GameObject("Eye", typeof(Camera), typeof(AudioListener)) { tag = "MainCamera" };
        origin.transform.rotation = Quaternion.Euler(pitch, 40f, 0f);
        consoleHost.CameraFly(true);
        var fly = consoleHost.cameraFlyObject.GetComponent<ConsoleCameraFly>();
        Assert.Equal(yRot, fly.yRot, 3);
        Assert.Equal(40f, fly.xRot, 3);
        Assert.False(origin.activeSelf);
        Assert.True(ConsoleMain.cameraFly);

        // The same call with the same argument ends the flight: the first camera becomes active
        // again with its listener enabled.
        consoleHost.CameraFly(true);
        Assert.True(origin.activeSelf && origin.GetComponent<AudioListener>().enabled && !ConsoleMain.cameraFly);
    }

    [Fact]
    public void TheFreeCameraSpeedsUpSwitchesStepsAndZoomsWithinLimits()
    {
        Wake();
        new GameObject("Eye", typeof(Camera)) { tag = "MainCamera" }.GetComponent<Camera>().fieldOfView = 60f;
        consoleHost.CameraFly(true);
        var fly = consoleHost.cameraFlyObject.GetComponent<ConsoleCameraFly>();

        input.Press(KeyCode.LeftShift);
        StepSeconds(2f);
        input.Release(KeyCode.LeftShift);
        Assert.Equal(11f, fly.speed, 1);

        // The collection expression runs the taps at once and in order. The third tap returns to
        // 1, so the steps go round.
        float[] steps = [.. Enumerable.Range(0, 3).Select(_ => { Tap(KeyCode.F9); return fly.speedIntensity; })];
        Assert.Equal([0.5f, 0.25f, 1f], steps);
        for (int i = 0; i < 4; i++) Tap(KeyCode.F8);
        Assert.Equal(0, fly.smoothRotation);

        // Both scrolls fall into one frame and together widen the view by 5, from 60 to 65.
        input.Scroll(-1f);
        input.Scroll(-1f);
        Step();
        Assert.Equal(65f, fly.cameraSelf.fieldOfView);
        // Thirty more notches would go far past the limit, and the wheel stops at 175.
        for (int i = 0; i < 30; i++)
        {
            input.Scroll(-1f);
            Step(3);
        }
        Assert.Equal(175f, fly.cameraSelf.fieldOfView);

        // SetFOV is not bound by the wheel's limit and accepts 200.
        fly.SetFOV(200f);
        Assert.Equal(200f, fly.cameraSelf.fieldOfView);
    }

    [Fact]
    public void TheFreeCameraRestsWhileTheConsoleIsOpen()
    {
        Wake();
        new GameObject("Eye", typeof(Camera)) { tag = "MainCamera" };
        consoleHost.CameraFly(true);
        Transform fly = consoleHost.cameraFlyObject.transform;
        // The flag is set directly, without a window, because it alone is enough to stop the
        // movement. With it cleared, half a second of W moves the camera about 0.5 along Z.
        ConsoleMain.active = true;
        Hold(KeyCode.W, 0.5f);
        Assert.Equal(Vector3.Zero, fly.position);
        ConsoleMain.active = false;
        Hold(KeyCode.W, 0.5f);
        Assert.Equal(0.5f, fly.position.Z, 1);
    }

    [Fact]
    public void TheTriggerDisplayDrawsBoxesWithoutMeshesAtTheirWorldCorners()
    {
        var box = new GameObject("Trigger").AddComponent<BoxCollider>();
        // Size (2, 1, 4) times scale (1, 2, 1) is (2, 2, 4), and the quarter turn about Y swaps X
        // and Z, giving a spread of (4, 2, 2). The mean of the eight corners is the box's centre.
        box.size = new Vector3(2f, 1f, 4f);
        box.transform.localScale = new Vector3(1f, 2f, 1f);
        box.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        box.transform.position = new Vector3(10f, 0f, 0f);
        // This collider has a mesh filter and renderer, so InvisibleBoxes must leave it out.
        var seen = new GameObject("Wall", typeof(MeshFilter), typeof(MeshRenderer)).AddComponent<BoxCollider>();

        Assert.Equal([box], ConsoleDrawTriggers.InvisibleBoxes());
        Vector3[] corners = ConsoleDrawTriggers.Corners(box);
        Vector3 spread = corners.Aggregate(Vector3.Max) - corners.Aggregate(Vector3.Min);
        Approx.Equal(new Vector3(4f, 2f, 2f), spread);
        Approx.Equal(new Vector3(10f, 0f, 0f), corners.Aggregate(Vector3.Add) / 8f);
        Assert.True(seen);
    }

    [Fact]
    public void TriggerBoxesShowInTheMainCameraAlone()
    {
        new GameObject("Trigger").AddComponent<BoxCollider>();
        var main = new GameObject("Eye", typeof(Camera)) { tag = "MainCamera" };
        var second = new GameObject("Second", typeof(Camera));
        // The depths fix the order of the views: the main camera comes first with two items for
        // the one box, the second camera follows with none.
        main.GetComponent<Camera>().depth = 0f;
        second.GetComponent<Camera>().depth = 1f;
        var display = new GameObject("Display").AddComponent<ConsoleDrawTriggers>();
        display.StartComponent(new Material(Shader.Find("Unlit")), new Material(Shader.Find("Unlit")));
        Step(2);

        Assert.Equal([2, 0], platform.graphics.views.Select(view => view.items.Length));
    }

    [Fact]
    public void TheHostTogglesTheOverlayTheTriggersAndTheLight()
    {
        Wake();
        var eye = new GameObject("Eye", typeof(Camera)) { tag = "MainCamera" };
        consoleHost.ShowInformation();
        consoleHost.ShowTriggers();
        consoleHost.CameraLight();
        // Slightly more than a second passes, so the overlay's clock has reached 00:00:01 when its
        // text is read.
        StepSeconds(1.1f);
        var info = Object.FindObjectOfType<ConsoleInfoGame>();
        Assert.StartsWith($"GAME: {Application.productName}\nTIME: 00:00:01\nFPS [", info.text.text);
        Assert.True(consoleHost.triggersShow && eye.GetComponent<Light>().type == LightType.Directional);

        // Calling the three methods again switches them off; the light component is removed from
        // the camera and not merely disabled.
        consoleHost.ShowInformation();
        consoleHost.ShowTriggers();
        consoleHost.CameraLight();
        Step();
        Assert.True(Object.FindObjectOfType<ConsoleInfoGame>() == null && !consoleHost.triggersShow && !eye.GetComponent<Light>());
    }

    /// <summary>
    /// Button 4 means KeyCode.Mouse4. The second tap gives 0.01 and the third goes back to 0.1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 4, 4 }, 0.1f)]
    [InlineData(new[] { 4, 4 }, 0.01f)]
    public void DeveloperTimeKeysSwitchTheTimeScale(int[] buttons, float scale)
    {
        ConsoleMain.dev = true;
        Wake();
        // Wake runs the host's start, which decides developer mode itself, so the flag is set
        // again afterwards.
        ConsoleMain.dev = true;
        foreach (int button in buttons) Tap(KeyCode.Mouse0 + button);
        Assert.Equal(scale, Time.timeScale);
    }

    [Fact]
    public void HoldingMouseButtonThreeSpeedsTimeUpAfterHalfASecond()
    {
        Wake();
        ConsoleMain.dev = true;
        Time.timeScale = 0.1f;
        // The press brings 0.1 back to normal speed at once. About 0.45 seconds later it is still
        // 1; a further 0.1 passes the half second and gives 3.
        input.Press(KeyCode.Mouse3);
        Step();
        Assert.Equal(1f, Time.timeScale);
        StepSeconds(0.45f);
        Assert.Equal(1f, Time.timeScale);
        StepSeconds(0.1f);
        Assert.Equal(3f, Time.timeScale);
    }

    [Fact]
    public void EditorOnlyComponentsLoadFromSceneDataAndOnlyTheRectangleReaderActs()
    {
        // The type strings must match the component class names letter for letter, including their
        // unusual spellings, because scene data finds the classes by them.
        WriteContent("scenes/Authored.scene.json", """
            { "objects": [
                { "name": "Rig", "components": [
                    { "type": "Editor_CheckBonesMesh", "checkNames": true }, { "type": "Editor_FindMeshNull" }, { "type": "Editor_SkinnedMeshEditor" },
                    { "type": "FunctionEditor_Clear" }, { "type": "FuncitonsEditorTools_NearestLine", "lines": [ {} ] },
                    { "type": "FunctionsEditorTools_ShowShadows" }, { "type": "FuncitonsEditorTools_Helper_Swtich", "note": "two lamps" },
                    { "type": "Editor_Note" }, { "type": "WorldEditor" }, { "type": "FuncitonsEditorTools_Helper" },
                    { "type": "FunctionsEditorTools_SaveActiveObjects" }, { "type": "BoxCollider" } ] },
                { "name": "Label", "rect": { "pos": [3, 4], "size": [50, 20] }, "components": [ { "type": "FuncitonsEditorTools_InfoRect" } ] } ] }
            """);
        // The temporary content has to be in use before LoadScene, or the authored scene could not
        // be found.
        UseTemporaryContent();
        SceneManager.LoadScene("Authored");
        Step(2);
        // Twelve listed components plus the Transform make 13, so a type that failed to load would
        // lower the count.
        Assert.Equal(13, GameObject.Find("/Rig").GetComponents<Component>().Length);
        var info = GameObject.Find("/Label").GetComponent<FuncitonsEditorTools_InfoRect>();
        Assert.Equal((new Vector2(50, 20), new Vector2(3, 4)), (info.rectSizeDelta, info.rectAnchoredPosition));
    }

    /// <summary>
    /// Releases the key without running a further frame, so the release is handled by the next
    /// Step.
    /// </summary>
    private void Hold(KeyCode key, float seconds)
    {
        input.Press(key);
        StepSeconds(seconds);
        input.Release(key);
    }
}
