/*
 * Plays the chapter as a list of StoryStep values, in which a step may act once at its start, act
 * again while it lasts, and ends when its condition holds within its time limit. The chase, arena
 * and Root lookups read the live scene, and the phase helpers turn what they find there into held
 * keys, mouse moves and taps. Held keys outlast a step, so many steps begin with ReleaseAll.
 * PlayThrough gives the steps from the arrival in the room onward, apart from the menu clicks, and
 * a second test loads the arena scene by itself.
 */
namespace Game.Tests;

/// <summary>
/// Plays chapter 20 from the title menu's chapter list with keys only: the chase with a wrong turn into the dead end and the
/// restart, then the whole chase to the exit, the vent with the mannequin behind, the collapsing corridor, and the arena's rules
/// and three phases with one death and restart, to the fall that leads on.
/// </summary>
public class RunPlayThroughTests : ChapterPlay
{
    /// <summary>
    /// Needed beside the internal constructor, since the test runner creates the class through a
    /// public one.
    /// </summary>
    public RunPlayThroughTests() { }

    /// <summary>
    /// Lets other code in the assembly build these steps on a test that is already running.
    /// </summary>
    internal RunPlayThroughTests(TestRoomTest on) : base(on) { }

    /// <summary>
    /// Looked up afresh on each use, because a scene load replaces the world and a kept reference
    /// would point to destroyed objects. Find also reaches inactive children, so a part can be
    /// asked whether it is active yet.
    /// </summary>
    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location20_RunCorridor chase => Root("Corridor").GetComponent<Location20_RunCorridor>();

    private static Location20_Arena arena => Root("Exit/Arena/Game").GetComponent<Location20_Arena>();

    /// <summary>
    /// The scene's name alone can be right before its contents are ready, so the world, its own
    /// location name and the player's body must agree too.
    /// </summary>
    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null;

    private static bool Shown(Interface_KeyHint_Key key) => key && key.isActiveAndEnabled && !key.hide;

    private void Key(KeyCode key, bool down)
    {
        if (down) input.Press(key);
        else input.Release(key);
    }

    /// <summary>The lit lamp of the turn ahead: its glow is still there.</summary>
    private static bool LitRight()
    {
        // Pieces are added at the end of the list, so the last turn is the one still ahead, not
        // one already passed.
        Location20_RunCorridor_Part turn = chase.objectsRun.Last(part => part.typeCorridor == Location20_RunCorridor.Turn);
        // The pattern rules out a missing child, and the second test rules out one that has been
        // destroyed.
        return turn.objectPart.transform.Find("LampR/Alpha 1") is { } glow && glow;
    }

    /// <summary>A crate within 9 m ahead, and on which side of the runner it stands.</summary>
    private static float CrateAhead()
    {
        Transform runner = chase.positionMove;
        foreach (Location20_RunCorridor_Part part in chase.objectsRun)
            foreach (Transform crate in part.objectPart.GetComponentsInChildren<Transform>())
            {
                if (crate.name != "Crate") continue;
                Vector3 offset = crate.position - runner.position;
                // Measured along the runner's own axes, so it stays right after a turn. A crate 4
                // m ahead and half a metre to his right returns 0.5; one behind him gives a
                // negative distance and is passed over.
                float ahead = Vector3.Dot(offset, runner.forward);
                if (ahead > 0f && ahead < 9f) return Vector3.Dot(offset, runner.right);
            }
        // Zero stands for no crate, and the caller's 0.05 margin treats a crate dead in the middle
        // the same way.
        return 0f;
    }

    /// <summary>Runs the corridor as a player: away from crates, the key when a hint shows, the lit side or the other.</summary>
    private Action Run(bool wrongTurn)
    {
        // Kept between frames by the closure, so a side once chosen holds while the turn's hint is
        // up.
        KeyCode? turnKey = null;
        return () =>
        {
            // The world is tested first because chase is looked up through it and would fail
            // during a scene change.
            if (!GlobalTag.world || !chase.run) return;
            float crate = CrateAhead();
            // He steers away from the crate until he is 0.7 across, short of the lane's edge at 1.
            // A crate at 0.5 on the right holds A until sidePlayer reaches -0.7.
            bool wantLeft = crate > 0.05f && chase.sidePlayer > -0.7f, wantRight = crate < -0.05f && chase.sidePlayer < 0.7f;
            if (Shown(chase.keyRight) || Shown(chase.keyLeft))
            {
                // Light on the right with wrongTurn false gives D, and with wrongTurn true gives
                // A; light on the left swaps them. The choice replaces any crate steering, and is
                // forgotten once both hints are gone.
                turnKey ??= LitRight() != wrongTurn ? KeyCode.D : KeyCode.A;
                (wantLeft, wantRight) = (turnKey == KeyCode.A, turnKey == KeyCode.D);
            }
            else turnKey = null;
            Key(KeyCode.A, wantLeft);
            Key(KeyCode.D, wantRight);
            Key(KeyCode.Space, Shown(chase.keyJump));
            Key(KeyCode.E, Shown(chase.keyOpen));
        };
    }

    /// <summary>Turns the view toward a point and walks there, running when asked.</summary>
    private void WalkTo(Vector3 point, bool sprint = false)
    {
        Vector3 way = GlobalAM.DirectionFloor(feet, point);
        float turn = Mathf.DeltaAngle(player.transform.eulerAngles.Y, MathF.Atan2(way.X, way.Z) * Mathf.Rad2Deg);
        // The mouse moves three units for each degree still to turn, capped at 90: 10 degrees
        // gives 30, and 40 degrees gives the full 90.
        input.MoveMouse(new Vector2(Mathf.Clamp(turn * 3f, -90f, 90f), 0f));
        // He walks when facing within 60 degrees of the way, so he turns first instead of
        // circling, and stops within 0.15 m of the point.
        Key(KeyCode.W, GlobalAM.DistanceFloor(feet, point) > 0.15f && MathF.Abs(turn) < 60f);
        Key(KeyCode.LeftShift, sprint);
    }

    private void ReleaseAll()
    {
        // Covers the keys this class holds down. A new held key belongs here too, or it stays
        // pressed into the next step.
        foreach (KeyCode key in (KeyCode[])[KeyCode.A, KeyCode.D, KeyCode.W, KeyCode.E, KeyCode.Space, KeyCode.LeftShift]) input.Release(key);
    }

    /// <summary>Phase 1 as a player: run toward the left switch while the music plays, freeze in the silence, use the switch.</summary>
    private void RecorderPhase()
    {
        bool atSwitch = Shown(arena.keyLeftSwitch);
        // Moving in the silence is what brings the bombs, so D follows the music frame by frame
        // and is let go at the switch.
        Key(KeyCode.D, arena.musicPlay && !atSwitch);
        if (atSwitch) Tap(KeyCode.E);
    }

    /// <summary>
    /// Stops on the same scale as arena.rotateMovePlayer, in the order he reaches them.
    /// </summary>
    private static readonly float[] Cover = [25f, 75f, 125f, 175f, 225f];

    /// <summary>Phase 2 as a player: from cover to cover while her eyes are shut, and the switch at the right end.</summary>
    private Action EyesPhase()
    {
        // Index of the cover he is heading for. It moves on when he has reached that cover and her
        // eyes are open: at 25 he waits, the opening eyes set the goal to 75, and he leaves when
        // they shut again.
        int next = 0;
        return () =>
        {
            float at = arena.rotateMovePlayer;
            bool eyesShut = !Root("Exit/Arena/Game/Kavi/EyesGlow").gameObject.activeInHierarchy;
            while (next < Cover.Length && at >= Cover[next] - 1f && !eyesShut) next++;
            float goal = next < Cover.Length ? Cover[next] : 275f;
            // Past the last cover he goes on to the switch whatever her eyes do.
            bool go = eyesShut || next == Cover.Length ? at < goal : false;
            // Caught in the open, he runs on instead of standing still. At 40 with cover 25 behind
            // him he is 15 away, more than 3, so he makes for 75. Before the first cover the
            // distance is taken from -35.
            if (!eyesShut && next < Cover.Length && MathF.Abs(at - (next > 0 ? Cover[next - 1] : -35f)) > 3f) go = at < goal;
            Key(KeyCode.A, go && arena.playerMoveCan);
            bool atSwitch = Shown(arena.keyRightSwitch);
            if (atSwitch) Tap(KeyCode.E);
        };
    }

    [Fact]
    public void FromTheChapterListThroughTheChaseTheVentTheCollapseAndTheArenaToTheFall()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData("SaveGame run", "");
        PlayerPointer pointer = new(this);

        StoryStep.Play(this, [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { skiped: true }, seconds: 5f),
            ..ChapterListClicks.Pick(pointer, "Button Chapter20", () => InScene("Location20")),
            ..PlayThrough()]);

        Assert.True(GlobalAM.ExistsData("SaveGame run"));
        // Catches errors logged anywhere on the way, even when the steps themselves all succeed.
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void TheArenaAloneIsOnTheDeveloperPageAndStartsWithTheRules()
    {
        WakeOptions();
        SceneManager.LoadScene("SceneMenu");
        StepSeconds(1f);
        Assert.Contains("TestBombArena", MenuDeveloperScenes.Listed(SceneManager.sceneNames, ["SceneKorvane", "SceneLoading", "SceneMenu"],
            Object.FindObjectOfType<Menu>().casesLoad.Select(entry => entry.nameScene)));
        SceneManager.LoadScene("TestBombArena");
        // The order of the tests matters: the world must exist before Root can search it.
        StepUntil(() => GlobalTag.world && Root("Exit/Arena/Game").gameObject.activeSelf && arena.phase0ShowRule, 120);
        Assert.True(arena.phase0ShowRule);
        StepUntil(() => arena.phase == 1, 60 * 60);
        Assert.True(arena.playPhase && arena.musicPlay);
        Assert.Empty(TakeErrors());
    }

    /// <summary>From the arrival in the room of the chase to chapter 21.</summary>
    public StoryStep[] PlayThrough()
    {
        // Shared by two steps: a listener added at the start of one raises it, and that step's end
        // condition reads it. Each call of PlayThrough gets a count of its own.
        int deathsInArena = 0;
        // The order cannot change, since each step starts from the state the one before it waited
        // for. Two failures are deliberate: the wrong turn, told from a death by hits through
        // stopGenerate, and running in the silence. After each the steps wait for the restart,
        // eight pieces and full health in the chase and position 270 in the arena, before playing
        // on properly.
        return [
            new("the chapter saves its start as it begins", until: () => GlobalAM.LoadData("Continue") is [ "Location20", .. ], seconds: 2f),
            new("walk to the end of the room, and the chase begins", during: () => WalkTo(new Vector3(0.525f, 0f, 7.4f)),
                until: () => chase.run && Root("KaviHome/Kavi").gameObject.activeSelf, seconds: 10f),
            new("take the dark side at the first turn and run into the dead end", () => ReleaseAll(), during: Run(wrongTurn: true),
                until: () => chase.health == 0 && !chase.run && chase.stopGenerate, seconds: 40f),
            new("Kavi catches him, and the chase starts again in the room", () => ReleaseAll(),
                until: () => chase.objectsRun.Count == 8 && !chase.hideAll && chase.health == 3 && Root("Start").gameObject.activeSelf
                    && GlobalAM.DistanceFloor(feet, Location20_RunCorridor.RestartPoint) < 0.1f, seconds: 6f),
            new("walk to the end of the room again", during: () => WalkTo(new Vector3(0.525f, 0f, 7.4f)), until: () => chase.run, seconds: 10f),
            new("run the chase well, round every lit turn, to the exit", () => ReleaseAll(), during: Run(wrongTurn: false),
                until: () => chase.finish && !chase.run && Root("Exit").gameObject.activeSelf, seconds: 90f),
            new("walk out of the exit room into the vent, and the mannequin creeps behind", () => ReleaseAll(),
                during: () => WalkTo(new Vector3(0.525f, 0f, 66f)), until: () => feet.Z > 65.5f && Root("Exit/Vent/Maneken").gameObject.activeSelf
                    && RenderSettings.fogEndDistance == 3f, seconds: 25f),
            new("crawl on to the vent's end, and the fog clears", during: () => WalkTo(new Vector3(0.525f, 0f, 89.5f)),
                until: () => feet.Z > 89f && !RenderSettings.fog && !Root("Exit/Vent/Maneken"), seconds: 30f),
            new("run down the collapsing corridor into the arena", during: () => WalkTo(new Vector3(0.525f, 0f, 124f), sprint: true),
                until: () => Root("Exit/Arena/Game").gameObject.activeSelf && arena.phase0ShowRule, seconds: 30f),
            new("Kavi tells the rules while the camera pans, and the recorder's phase begins", () => ReleaseAll(),
                until: () => arena.phase == 1 && arena.playPhase, seconds: 60f),
            new("run in the silence, and her bombs kill him", () => { arena.eventPlayerDeath.AddListener(() => deathsInArena++); },
                during: () => Key(KeyCode.D, !arena.musicPlay), until: () => deathsInArena == 1, seconds: 30f),
            new("two seconds later the phase starts again at its start", () => input.Release(KeyCode.D),
                until: () => arena.playPhase && arena.rotateMovePlayer == 270f, seconds: 4f),
            new("run with the music and freeze in the silence, to the left switch", during: RecorderPhase,
                until: () => arena.phase == 2 && arena.playPhase, seconds: 90f),
            new("from shield to shield while her eyes are shut, to the right switch", () => ReleaseAll(), during: EyesPhase(),
                until: () => arena.phase == 3 && arena.playPhase, seconds: 120f),
            new("run the barrage to the end of the circle, and fall", () => ReleaseAll(), during: () => Key(KeyCode.D, arena.playerMoveCan),
                until: () => arena.fallPlayer && arena.phase == -1, seconds: 40f),
            new("the fall leads on through the black fade to chapter 21", () => ReleaseAll(), until: () => SceneManager.activeScene.name == "Location21",
                seconds: 15f)];
    }
}
