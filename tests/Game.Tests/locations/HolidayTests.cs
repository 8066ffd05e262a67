namespace Game.Tests;

public class HolidayTests : GameTest
{
    [Theory]
    [InlineData(10, 26, 0, 0)]
    [InlineData(10, 27, 2, 0)]
    [InlineData(11, 1, 2, 0)]
    [InlineData(11, 2, 0, 0)]
    [InlineData(12, 28, 0, 0)]
    [InlineData(12, 29, 0, 1)]
    [InlineData(1, 2, 0, 1)]
    [InlineData(1, 3, 0, 0)]
    public void TheRoomIsDressedForTheHolidayOfTheLocalDateAndTheDressersGo(int month, int day, int pumpkins, int trees)
    {
        platform.clock.localNow = new DateTime(2030, month, day);
        Prefs.SetInt("FirstStart", 1);
        SceneManager.LoadScene("Location1");
        StepSeconds(0.5f);

        Transform room = GlobalTag.world.transform.Find("Room");
        Assert.Equal((pumpkins, trees), (Count(room, "Pumpkin"), Count(room, "Tree")));
        Assert.Empty(Object.FindObjectsOfType<Event_CreateResource>());
        Assert.Empty(Object.FindObjectsOfType<Event_Christmas_World>());
        Assert.Single(Object.FindObjectsOfType<Event_Halloween_World>());
        if (trees > 0) Assert.Equal("46506AFF", RenderSettings.ambientLight.ToHex());
    }

    [Fact]
    public void TheTwentySixthPumpkinFindsTheEggAndFromTheNextSceneOnKaviWearsPumpkins()
    {
        GlobalGame.halloween = true;
        var game = new GameObject("Halloween").AddComponent<Event_Halloween_World>();
        for (int click = 0; click < 25; click++) game.PumpkinClick();
        Assert.False(Event_Halloween_World.pumpkinReady);
        game.PumpkinClick();
        Assert.True(Event_Halloween_World.pumpkinReady);

        var next = new GameObject("Next scene").AddComponent<Event_Halloween_World>();
        Transform head = new GameObject("Head").transform;
        var headMesh = new GameObject("Head mesh");
        (next.headKavi, next.headRend) = ([head], [headMesh]);
        (next.pumpkinKavi, next.pumpkinFullKavi) = (new GameObject("Small"), new GameObject("Full"));
        Step();
        Assert.Single(next.pumpkinNow);
        Assert.Equal(new Vector3(0f, -0.057f, -0.002f), next.pumpkinNow[0].transform.localPosition);

        next.PumpkinHideHead();
        Step();
        Assert.True(Event_Halloween_World.pumpkinHeadHide && next.pumpkinNow.Count == 0 && !headMesh.activeSelf);
        Assert.Equal(1, head.childCount);
    }

    [Fact]
    public void AHolidaySoundIsSwappedInAndPlayedAndWithoutAHolidayTheClipStays()
    {
        var plain = AudioClip.Create("Plain", new float[800], 1, 8000);
        var source = new GameObject("Music").AddComponent<AudioSource>();
        source.clip = plain;
        var resound = source.gameObject.AddComponent<Event_Resound>();
        (resound.playSoundAfter, resound.audioChristmas) = (true, AudioClip.Create("Bells", new float[800], 1, 8000));

        resound.StartComponent();
        Step();
        Assert.True(source.clip == plain && source.isPlaying && !source.GetComponent<Event_Resound>());
    }

    private static int Count(Transform parent, string name) =>
        Enumerable.Range(0, parent.childCount).Count(i => parent.GetChild(i).name.StartsWith(name));
}
