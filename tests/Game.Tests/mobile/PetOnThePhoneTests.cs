/*
 * Plays the pet through simulated touches and checks which overlay controls stay visible at each
 * stage. The constructor selects the phone profile before it creates the overlay, and writes the
 * preferences before it loads the scene, so both start with the right settings. One test reaches
 * the pet through the phone on the desk, the other calls GameStart directly and goes on to the
 * pipe game.
 */
namespace Game.Tests;

/// <summary>Chapter 1's pet on the phone profile, played with a finger: the touch overlay leaves the pet's screen to it.</summary>
public class PetOnThePhoneTests : TestRoomTest
{
    /// <summary>
    /// A point on a screen 1920 wide, 135 in from the right edge; it has to stay within the
    /// overlay's E control or the touch below misses it.
    /// </summary>
    private static readonly Vector2 ButtonE = new(1920f - 135f, 260f);

    private readonly PlayerPointer finger;
    private readonly MobileControls overlay;

    public PetOnThePhoneTests()
    {
        UsePhone();
        finger = new PlayerPointer(this);
        overlay = new GameObject("Android Touch Controls", typeof(RectTransform)).AddComponent<MobileControls>();
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        SceneManager.LoadScene("Location1");
        StepSeconds(0.6f);
    }

    private static Tamagotchi_Main pet => GlobalTag.world.transform.Find("PetGame").GetComponent<Tamagotchi_Main>();

    private static Transform Ui(string path) => GlobalTag.world.transform.Find("PetGame/Canvas/" + path);

    /// <summary>
    /// Uses activeInHierarchy, so a control under a hidden parent counts as hidden; names come in
    /// the order of the overlay's list.
    /// </summary>
    private string[] ShownControls() =>
        [.. overlay.controls.Where(control => control.rect.gameObject.activeInHierarchy).Select(control => control.name)];

    [Fact]
    public void ThePhonesPlaqueShowsATapAndInThePetOnlyThePauseStaysOverItsScreenAndItsDialogue()
    {
        // Looking at the phone is what brings up its plaque and the E control, so this must come
        // before the touch.
        AimAt(GlobalTag.world.transform.Find("Room/Desk/Phone").position, new Vector3(-13.8f, 0f, 1.05f));
        var plaque = GlobalTag.world.transform.Find("Room/Desk/Phone/Plaque").GetComponent<ObjectInteractive_CaseInfo>();
        Assert.Same(plaque.iconTouch, plaque.icon.sprite);
        Assert.Contains("E", ShownControls());

        input.Touch(0, ButtonE);
        Step(3);
        input.Lift(0);
        StepUntil(() => pet.play && pet.objectDialogue.activeSelf, 120);
        StepSeconds(1f);
        Assert.Equal(["PAUSE"], ShownControls());
    }

    [Fact]
    public void TheNameIsTypedOnThePetsOwnKeysAndThePipeBoardIsPlayedWithTaps()
    {
        pet.GameStart();
        Ui("NameEntry").gameObject.SetActive(true);
        StepSeconds(0.5f);
        Assert.Equal(["PAUSE"], ShownControls());
        Ui("NameEntry").gameObject.SetActive(false);
        StepSeconds(1f);
        finger.Tap(Ui("Hud/Games"));
        StepSeconds(0.5f);
        finger.Tap(Ui("WindowGames/Pipes"));
        StepSeconds(1f);
        Assert.Equal(["PAUSE"], ShownControls());

        var pipes = GlobalTag.world.transform.Find("PetGames/Pipes").GetComponent<TamagotchiGame_Chip>();
        // The first tap only picks the plate up as plitaChange; the second, on a case of the
        // board, lays it there, so the order matters.
        finger.Tap(pipes.plitaVertical.transform);
        StepSeconds(0.3f);
        Assert.Same(pipes.plitaVertical, pipes.plitaChange);
        finger.Tap(pipes.cases[5].obejctCase.transform);
        StepSeconds(0.3f);
        Assert.True(pipes.cases[5].objectPlita);
    }
}
