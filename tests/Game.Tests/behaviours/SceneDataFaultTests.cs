/*
 * Checks that a scene file with mistakes still loads and runs, with warnings that name the object
 * at fault. The test writes a scene into temporary content, loads it, runs half a second and takes
 * the warnings. Some mistakes show while the file is read, others when a component finds nothing
 * to act on.
 */
namespace Game.Tests;

public class SceneDataFaultTests : GameTest
{
    [Fact]
    public void MissingPiecesAndComponentsThatFindNothingToActOnWarnByObjectAndTheRestOfTheSceneRuns()
    {
        UseTemporaryContent();
        // Broken's third call is valid and follows two bad ones, so Lamp becomes active if bad
        // calls are dropped singly. Working comes last and switches Shade on at 0.2 s, within the
        // half second run.
        WriteContent("scenes/Faulty.scene.json", """
            { "scene": "Faulty",
              "objects": [
                { "name": "Timer", "components": [ { "type": "Time_Events", "StartNumYield": 5, "EventsOnTime": [ { "time": 0 } ] } ] },
                { "name": "Spawner", "components": [ { "type": "GameObject_Create", "timeReCreate": 0.1 } ] },
                { "name": "Circle", "components": [ { "type": "Trigger_DistanceCircle", "radius": 1 } ] },
                { "name": "Glasses", "components": [ { "type": "Transform_Magnet", "magnetPlayer": "Left ear" } ] },
                { "name": "Lamp", "active": false },
                { "name": "Broken", "components": [
                    { "type": "Time_Eventz" },
                    { "type": "Events_Data", "onStartZeroIndex": true, "_event": [ [
                        { "target": "/Nowhere", "method": "SetActive", "arg": true },
                        { "target": "/Lamp", "method": "Explode" },
                        { "target": "/Lamp", "method": "SetActive", "arg": true } ] ] } ] },
                { "name": "Shade", "active": false },
                { "name": "Working", "components": [ { "type": "Time_Events", "StartYield": true,
                    "EventsOnTime": [ { "time": 0.2, "_event": [ { "target": "/Shade", "method": "SetActive", "arg": true } ] } ] } ] } ] }
            """);
        SceneManager.LoadScene("Faulty");
        StepSeconds(0.5f);

        string[] warnings = TakeWarnings();
        // Load warnings give the file and the place, where _event[0][1] is the second call of the
        // first event. Matching at either end allows for extra text at the other, and the order of
        // the warnings does not matter.
        foreach (string expected in new[] {
            "scenes/Faulty.scene.json: /Broken: unknown component type \"Time_Eventz\"",
            "scenes/Faulty.scene.json: /Broken: Events_Data._event[0][0]: unresolved reference: no object at \"/Nowhere\"",
            "scenes/Faulty.scene.json: /Broken: Events_Data._event[0][1]: GameObject has no method \"Explode\" with at most one parameter",
            "/Timer (Time_Events): There is no time point 5.",
            "/Spawner (GameObject_Create): There is no template to copy.",
            "/Circle (Trigger_DistanceCircle): There is no target, and no player to watch instead.",
            "/Glasses (Transform_Magnet): The player has no \"Left ear\" to be the magnet." })
            Assert.Contains(warnings, line => line.EndsWith(expected) || line.StartsWith(expected));
        Assert.True(GameObject.Find("/Lamp").activeSelf && GameObject.Find("/Shade").activeSelf);
    }
}
