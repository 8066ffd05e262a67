/*
 * Covers the two performance modes of the phone: loading from memory, which switches the engine's
 * upload and loading settings and reads files ahead, and room-only drawing, which hides renderers
 * covered by a wall. The loading tests set the option, apply it and compare the engine settings,
 * or call ReadIntoCache with chosen files and read the progress and status. The room-only test
 * moves a camera around boxes and checks forceRenderingOff after each frame. Progress is held in
 * static state, where a negative value means failure and 1 means done.
 */
namespace Game.Tests;

public class MobilePerformanceModesTests : GameTest
{
    private static MobileGraphicsAdvanced.Option Option(string key) => MobileGraphicsAdvanced.Get(key);

    /// <summary>
    /// The mesh is a cube of side one, so the scale is also the size in metres; the collider comes
    /// along so that the box can block a line of sight.
    /// </summary>
    private static MeshRenderer Box(string name, Vector3 position, Vector3 size)
    {
        var box = new GameObject(name, typeof(MeshRenderer), typeof(BoxCollider));
        box.AddComponent<MeshFilter>().sharedMesh = Resources.Load<Mesh>("primitive:Cube");
        (box.name, box.transform.position, box.transform.localScale) = (name, position, size);
        return box.GetComponent<MeshRenderer>();
    }

    [Fact]
    public void LoadingFromMemorySwitchesTheLoadersRulesBothWaysAndWarmsTheCacheOncePerRun()
    {
        UsePhone();
        Option("RamCache").Index = 1;
        MobilePerformanceModes.ApplyLoading();
        Assert.Equal((256, 8, true, LoadingPriority.High), (QualitySettings.asyncUploadBufferSize,
            QualitySettings.asyncUploadTimeSlice, QualitySettings.asyncUploadPersistentBuffer, QualitySettings.backgroundLoadingPriority));
        Assert.True(MobilePerformanceModes.cacheWarmed);

        QualitySettings.asyncUploadPersistentBuffer = false;
        Option("RamCache").Index = 0;
        // The general Apply has to reach the loading rules as well, without a direct call to
        // ApplyLoading.
        MobileGraphicsAdvanced.Apply();
        Assert.Equal((16, 2, false, LoadingPriority.BelowNormal), (QualitySettings.asyncUploadBufferSize,
            QualitySettings.asyncUploadTimeSlice, QualitySettings.asyncUploadPersistentBuffer, QualitySettings.backgroundLoadingPriority));

        // The warm-up reads the content folder to its end on its own low-priority thread, however busy the machine is.
        Assert.True(SpinWait.SpinUntil(() => MobilePerformanceModes.CacheProgress is >= 1f or < 0f, TimeSpan.FromMinutes(2)));
        // The status still reports the cache although the option is now off. A failed warm-up
        // would also have ended the wait above, but with an empty status.
        Assert.Equal("в ОЗУ", MobilePerformanceModes.CacheStatus);
    }

    [Fact]
    public void TheWarmUpReadsEveryFileAndAnyUnreadableOneEndsItWithNoStatus()
    {
        string folder = Path.Combine(Application.persistentDataPath, "Package");
        Directory.CreateDirectory(folder);
        string empty = Path.Combine(folder, "empty.bin"), full = Path.Combine(folder, "full.bin");
        File.WriteAllBytes(empty, []);
        File.WriteAllBytes(full, new byte[5 * 1024 * 1024]);

        // An empty file alone makes a total of zero bytes, and this must still count as complete.
        MobilePerformanceModes.ReadIntoCache([empty]);
        Assert.Equal("в ОЗУ", MobilePerformanceModes.CacheStatus);
        MobilePerformanceModes.ReadIntoCache([full, empty]);
        Assert.Equal(1f, MobilePerformanceModes.CacheProgress);

        // The missing file comes after a readable one, so progress already made has to be dropped:
        // the result is -1 and an empty text.
        MobilePerformanceModes.ReadIntoCache([full, Path.Combine(folder, "gone.bin")]);
        Assert.Equal(("", -1f), (MobilePerformanceModes.CacheStatus, MobilePerformanceModes.CacheProgress));
    }

    /// <summary>
    /// Halves go to the even number: 42.5 becomes 42 and 43.5 becomes 44. A negative share gives no
    /// text even when it would round to zero, and a full share gives the word instead of 100%.
    /// </summary>
    [Theory]
    [InlineData(-0.004, "")]
    [InlineData(0.425, "42%")]
    [InlineData(0.435, "44%")]
    [InlineData(1.0, "в ОЗУ")]
    public void TheStatusShowsTheShareReadRoundedToEven(float progress, string status)
    {
        MobilePerformanceModes.cacheProgress = progress;
        Assert.Equal(status, MobilePerformanceModes.CacheStatus);
    }

    [Fact]
    public void RoomOnlyHidesWhatAWallCoversButNotWhatIsNearOrMovesAndShowsAllWhenSwitchedOff()
    {
        UsePhone();
        Camera view = new GameObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        // The wall fills z from 4.75 to 5.25. Behind and Loose stand beyond it as seen from the
        // origin, while Beside ends at 4.7, just in front of it.
        Box("Wall", new Vector3(0f, 0f, 5f), new Vector3(20f, 10f, 0.5f));
        MeshRenderer behind = Box("Behind", new Vector3(0f, 0f, 12f), Vector3.One);
        MeshRenderer beside = Box("Beside", new Vector3(0f, 0f, 4.2f), Vector3.One);
        MeshRenderer loose = Box("Loose", new Vector3(0f, 0f, 14f), Vector3.One);
        loose.gameObject.AddComponent<Rigidbody>().isKinematic = true;
        MobilePerformanceModes.Boot();
        var modes = Object.FindObjectsOfType<MobilePerformanceModes>().Single();

        Option("RoomOnly").Index = 1;
        Step(2);
        Assert.Equal((true, false, false), (behind.forceRenderingOff, beside.forceRenderingOff, loose.forceRenderingOff));
        // The box with a rigidbody is not merely left visible; it is missing from the watched
        // items.
        Assert.DoesNotContain(modes.items, item => item.renderer == loose);

        // At z = 9 the camera has passed the wall, so nothing stands between it and the box at 12.
        view.transform.position = new Vector3(0f, 0f, 9f);
        Step();
        Assert.False(behind.forceRenderingOff);

        // Back at the origin the box is covered again, so the last check shows that switching the
        // option off releases it.
        view.transform.position = Vector3.Zero;
        Step();
        Option("RoomOnly").Index = 0;
        Step();
        Assert.False(behind.forceRenderingOff);
    }

    [Fact]
    public void WhatLiesUnderThePlayerOrAMinigameIsNeverWatched()
    {
        MeshRenderer held = Box("Held", Vector3.Zero, Vector3.One), played = Box("Played", Vector3.Zero, Vector3.One);
        GlobalTag.player = new GameObject("Player");
        GlobalTag.minigame = new GameObject("Minigame");
        held.transform.SetParent(GlobalTag.player.transform);
        played.transform.SetParent(GlobalTag.minigame.transform);
        MeshRenderer level = Box("Level", Vector3.Zero, Vector3.One), screen = Box("Screen", Vector3.Zero, Vector3.One);
        // Unlike the held and played boxes, this one is left out for its layer and not for its
        // parent.
        screen.gameObject.layer = Layers.UI;

        Assert.Equal([false, false, true, false], new[] { held, played, level, screen }.Select(MobilePerformanceModes.Watched));
    }
}
