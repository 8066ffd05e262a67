/*
 * Plays the pet game inside the chapter scene: camera and sound, rooms, shop, rewards and the
 * dialogue box. StartPet loads the scene, lets it settle and starts the pet; tests that must look
 * at something before or during the start do those steps themselves. The helpers look objects up
 * by path on every use, so they follow whichever scene is loaded. Most results are read from the
 * components' fields right after a call, or after stepping past a fade or a hold.
 */
namespace Game.Tests;

/// <summary>The pet on the phone in chapter 1's room, as the scene places it.</summary>
public class PetTests : TestRoomTest
{
    /// <summary>
    /// Looked up anew on each read, because a scene load replaces the world beneath it.
    /// </summary>
    private static Tamagotchi_Main pet => GlobalTag.world.transform.Find("PetGame").GetComponent<Tamagotchi_Main>();

    private static Tamagotchi_Dialogue box => pet.objectDialogue.GetComponent<Tamagotchi_Dialogue>();

    /// <summary>
    /// The path starts below PetGame and may lead to an inactive object, since Transform.Find sees
    /// those too. A wrong path gives null, and the test stops with an exception.
    /// </summary>
    private static T Talk<T>(string path) where T : Component => GlobalTag.world.transform.Find("PetGame/" + path).GetComponent<T>();

    private void StartPet()
    {
        // The preference has to stand before the scene loads and its objects start.
        Prefs.SetInt("FirstStart", 1);
        SceneManager.LoadScene("Location1");
        StepSeconds(0.6f);
        pet.GameStart();
        Step();
    }

    [Fact]
    public void ThePetTakesTheCameraIntoItsHouseAndGivesItBackToTheHead()
    {
        StartPet();
        Camera view = GlobalTag.cameraPlayer.GetComponent<Camera>();
        int energy = pet.energy;
        Assert.True(view.orthographic && view.transform.parent == pet.objectHouse.transform && !GlobalTag.player.activeSelf);
        Assert.False(controller.firstPersonPlay);
        // The energy varies from start to start within this range, so the test keeps the value it
        // saw.
        Assert.InRange(energy, 15, 29);
        // A second start while the pet runs must not draw a new energy.
        pet.GameStart();
        Assert.Equal(energy, pet.energy);

        pet.GameStop();
        Assert.True(!view.orthographic && view.transform.parent.name == "Head" && GlobalTag.player.activeSelf);
        Assert.Equal((Vector3.Zero, 70f), (view.transform.localPosition, view.fieldOfView));
    }

    [Fact]
    public void ATapOnTheChibiLetsOutHeartsAndThePlayerCamerasOutlineRendererDrawsWhileThePetRuns()
    {
        Prefs.SetInt("FirstStart", 1);
        SceneManager.LoadScene("Location1");
        StepSeconds(0.6f);
        var edges = GlobalTag.cameraPostProcessing.GetComponent<VertexFragment.SobelOutline>();
        var lines = GlobalTag.cameraPlayer.GetComponent<OutlinesPostprocessed>();
        // Empties the warnings collected so far, so the last check sees just those raised from the
        // pet's start onwards.
        TakeWarnings();
        pet.GameStart();
        Step();
        Assert.True(!edges.enabled && lines.enabled);
        // The aim is 1.1 above the figure's origin, turned into screen coordinates by the camera
        // the pet has taken over.
        input.PlaceMouse(Camera.main.WorldToScreenPoint(pet.chibiKavi.transform.position + new Vector3(0f, 1.1f, 0f)).AsVector2());
        Step();
        input.Tap(KeyCode.Mouse0);
        Step(2);
        Assert.InRange(pet.heartChibi.particleCount, 1, 7);
        Assert.True(pet.heartChibi.GetComponent<AudioSource>().isPlaying);

        pet.GameStop();
        Assert.True(edges.enabled && !lines.enabled);
        Assert.DoesNotContain(TakeWarnings(), warning => warning.Contains(nameof(WorldPlayer.CameraSwitchTypeOutline)));
    }

    [Fact]
    public void UsingThePhoneFadesThePetsTuneInAsIfFromThePhonesSpeaker()
    {
        Prefs.SetInt("FirstStart", 1);
        SceneManager.LoadScene("Location1");
        StepSeconds(0.6f);
        var music = Talk<Tamagotchi_Music>("Music");
        GlobalTag.world.transform.Find("Room/Desk/Phone").GetComponent<ObjectInteractive>().eventClick.Invoke();
        StepSeconds(0.4f);
        Assert.True(music.audioMusic.isPlaying && music.audioMusic.clip);
        // The tune already plays while still silent, so what follows is a fade and not a late
        // start.
        Assert.Equal(0f, music.audioMusic.volume);

        StepSeconds(2f);
        Assert.Equal(0.3f, music.audioMusic.volume, 3);
        // The low cutoff takes the treble away, which gives the sound of a small speaker.
        Assert.Equal(2000f, music.audioMusicEffect.cutoffFrequency, 1);
        music.AudioVolumeZero();
        StepSeconds(1.3f);
        Assert.Equal(0f, music.audioMusic.volume);
    }

    /// <summary>
    /// Each button on offer moves the coins 95 further left: -25 with none, -120 with one, -215
    /// with both.
    /// </summary>
    [Theory]
    [InlineData(true, true, -215f)]
    [InlineData(false, true, -120f)]
    [InlineData(true, false, -120f)]
    [InlineData(false, false, -25f)]
    public void TheCoinsMoveAsideForTheButtonsOnOffer(bool shop, bool games, float coinsX)
    {
        StartPet();
        pet.ShowButtonShop(shop ? 1 : 0);
        pet.ShowButtonGames(games ? 1 : 0);
        StepSeconds(2f);
        Approx.Equal(new Vector2(coinsX, -35f), pet.rectCoins.anchoredPosition, 0.5f);
    }

    [Fact]
    public void TheRoomsWrapBothWaysAndADayHasItsEnergy()
    {
        StartPet();
        pet.LeftRoom();
        // From room 0, Left leads to room 1, and Right comes back to 0.
        Assert.Equal(1, pet.indexRoomShow);
        pet.RightRoom();
        Assert.Equal(0, pet.indexRoomShow);
        pet.DayMiniGame();
        // A new day sets 20, whatever the start had drawn.
        Assert.Equal(20, pet.energy);
    }

    [Fact]
    public void TheTelevisionIsBoughtWithExactlyItsPriceAndRefusedForLess()
    {
        StartPet();
        var television = Talk<Tamagotchi_BuyCase>("Canvas/WindowShop/Television");
        // The price is 450: with 449 the click is refused, the money stays and the red mark starts
        // its hold.
        pet.MoneyAdd(449);
        television.Click();
        Assert.Equal((449, Tamagotchi_CaseFrame.RedHold), (pet.money, television.timeRed));
        StepSeconds(0.3f);
        television.Click();
        // A second refused click sets the hold back to its full length instead of letting the
        // first run out.
        Assert.Equal(Tamagotchi_CaseFrame.RedHold, television.timeRed);

        pet.MoneyAdd(1);
        television.Click();
        // Exactly 450 is enough, and both the sum and its label drop to 0.
        Assert.Equal((0, "0"), (pet.money, pet.textMoney.text));
        Assert.True(GlobalTag.world.transform.Find("House/HouseGame Tamagotchi/House/Television").gameObject.activeSelf);
    }

    [Fact]
    public void AGameShortOfEnergyIsRefusedAndARewardPaysItsCoinsAndSpendsItsEnergy()
    {
        StartPet();
        var entry = Talk<Tamagotchi_MiniGameCase>("Canvas/WindowGames/Cartridge");
        // One point short of what the game asks for is the closest case that must be refused.
        pet.energy = entry.energy - 1;
        entry.Click();
        Assert.True(!pet.playMinigame && pet.timeEnergyAlpha == 0f && entry.timeRed > 0f);

        var reward = Talk<Tamagotchi_AddMoney>("Canvas/AddMoney");
        int energy = pet.energy;
        reward.StartAddMoney(250, 5);
        Assert.Equal((250, energy - 5, "+250"), (pet.money, pet.energy, reward.textMoney.text));
        // The console text carries markup, so the tags are stripped before the search.
        Assert.Contains("AddMoney (250)...Ready!", System.Text.RegularExpressions.Regex.Replace(ConsoleMain.consoleText, "<[^>]+>", ""));
    }

    [Fact]
    public void TheBoxTypesALineBlipsOutsideSentenceEndsAndReadsOnOnlyOnceTyped()
    {
        StartPet();
        var greeting = Talk<Tamagotchi_Dialogue_Mob>("Talks/Greeting");
        greeting.StartDialogue();
        Assert.Equal(("Kavi", 0), (box.textName.text, box.dialogueIndex));

        Tap(KeyCode.E);
        // A key pressed while the line is still being typed must not skip to the next one.
        Assert.Equal(0, box.dialogueIndex);
        StepUntil(() => !box.play);
        Assert.Equal(box.stringDialogueNeed, box.textDialogue.text);
        Tap(KeyCode.E);
        Assert.Equal(1, box.dialogueIndex);

        StepUntil(() => !box.play);
        Tap(KeyCode.E);
        StepSeconds(0.5f);
        // Reading past the last line closes the box and brings up the name entry.
        Assert.True(!pet.objectDialogue.activeSelf && Talk<Transform>("Canvas/NameEntry").gameObject.activeSelf);
    }

    [Fact]
    public void AChainedTalkGoesOnInTheOpenBoxAndAPauseHoldsTheReadingOn()
    {
        StartPet();
        Talk<Tamagotchi_Dialogue_Mob>("Talks/NameNumbers").StartDialogue();
        StepUntil(() => !box.play);
        // One frame at time scale 0 counts as a pause. It leaves a short hold, so the E right
        // after it is ignored and the one 0.3 seconds later reads on.
        Time.timeScale = 0f;
        Step();
        Time.timeScale = 1f;
        Tap(KeyCode.E);
        Assert.Equal(0, box.dialogueIndex);

        StepSeconds(0.3f);
        Tap(KeyCode.E);
        Assert.True(box.dialogueRun == Talk<Tamagotchi_Dialogue_Mob>("Talks/NameRight") && box.enableDialogue);
        // The box stays fully open between the two talks; a replayed opening would have set this
        // back.
        Assert.Equal(1f, box.enableAnimationTime);
    }

    [Fact]
    public void KavisClipsPlayWhenTheBoxOpensAChainedTalkStartsNoneAndAFastCloseForgetsTheIdle()
    {
        StartPet();
        AnimationClip hey = Resources.Load<AnimationClip>("Figures/Clips/Kavi/Hey");
        var right = Talk<Tamagotchi_Dialogue_Mob>("Talks/NameRight");
        // Both talks get the same clip, so any difference comes from how the box was opened and
        // not from the clip.
        foreach (Tamagotchi_Dialogue_Mob talk in new[] { Talk<Tamagotchi_Dialogue_Mob>("Talks/NameNumbers"), right })
            (talk.dialogue[0].animationPlay, talk.dialogue[0].animationIdle) = (hey, hey);

        Talk<Tamagotchi_Dialogue_Mob>("Talks/NameNumbers").StartDialogue();
        // The play time is the clip's length plus 0.2 seconds, which is why the next wait adds 0.3
        // to get past it.
        Assert.Equal(hey.length + 0.2f, box.animationKaviPlayNow, 3);
        StepSeconds(hey.length + 0.3f);
        Assert.Equal((0f, 0f), (box.animationKaviPlayNow, box.timeAnimationKaviCamera));

        StepUntil(() => !box.play);
        StepSeconds(0.3f);
        Tap(KeyCode.E);
        // The chained talk also has a clip, but the box was already open, so none starts.
        Assert.True(box.dialogueRun == right && box.animationKaviPlayNow == 0f);
        Assert.True(box.kavi.faceEmotion);

        // Set by hand to stand for an idle still waiting; the fast close must clear it and switch
        // off the box and its camera at once.
        box.timeAnimationKaviCamera = 1f;
        box.FastCloseDialoue();
        Assert.True(box.timeAnimationKaviCamera == 0f && !pet.objectDialogue.activeSelf && !box.kaviCamera.activeSelf);
    }
}
