/*
 * Walks through two chapters of the story in one window: the phone in the room, the pet game up to
 * its name entry, then the level change and the corridor of the second chapter. Each stage waits
 * for the state that the next one needs before it sends input or takes a picture.
 */
namespace App.Tests;

public sealed class StoryTests
{
    [WindowFact]
    public void TheRoomShowsThePetOnThePhoneThenItsNameEntryAndTheCorridorShrinksInView()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        // The language is chosen, so the loading screen leads on to the chapter.
        Prefs.SetInt("FirstStart", 1);
        app.Start("Location1");
        app.StepSeconds(1f);
        var player = GlobalTag.player.GetComponent<PlayerMove>()!;
        Transform phone = GlobalTag.world.transform.Find("Room/Desk/Phone")!;
        player.TeleportPlayer(new Vector3(-13.8f, 0f, 1.45f), 0f, 42f);
        app.StepSeconds(1f);
        Screenshot room = app.Capture("story-room-phone");
        // The phone's screen shows the pet's house, not the dark of its body.
        Assert.True(room.At(phone.position).g > 0.2f);

        phone.GetComponent<ObjectInteractive>()!.Click();
        Tamagotchi_Main pet = GlobalTag.world.transform.Find("PetGame")!.GetComponent<Tamagotchi_Main>()!;
        GameObject nameEntry = GlobalTag.world.transform.Find("PetGame/Canvas/NameEntry")!.gameObject;
        app.StepUntil(() => pet.objectDialogue.activeSelf, 5f);
        app.StepSeconds(1.5f);
        Assert.False(app.Capture("story-pet-greeting").isFlat);
        app.StepUntil(() =>
        {
            // E is tapped only while no line is playing, again and again until the dialogue has
            // led to the name entry.
            if (!pet.objectDialogue.GetComponent<Tamagotchi_Dialogue>()!.play) app.Tap(KeyCode.E);
            return nameEntry.activeSelf;
        }, 20f);
        app.input.Type("Mira");
        app.StepSeconds(1f);
        Assert.False(app.Capture("story-name-entry").isFlat);

        pet.GameStop();
        BlackScreen.current.NextLevel("Location2");
        // The new scene must be active, with its player present and time running; the next wait
        // lets the loading object go, so that it does not cover the picture.
        app.StepUntil(() => SceneManager.activeScene.name == "Location2" && GlobalTag.player && Time.timeScale > 0f);
        app.StepUntil(() => !Object.FindObjectOfType<SceneLoading_Preloading>());
        app.StepSeconds(0.5f);
        // Chapter 2 opens looking straight down at the player's own body.
        Assert.False(app.Capture("story-chapter-two-start").isFlat);
        // Looked up again, because the earlier reference belongs to the player of the first
        // chapter.
        player = GlobalTag.player.GetComponent<PlayerMove>()!;
        player.TeleportPlayer(new Vector3(-7f, 0f, 0f), 90f, 0f);
        app.StepSeconds(1f);
        var corridor = GlobalTag.world.transform.Find("Corridor")!.GetComponent<Location2LongCorridor>()!;
        Assert.InRange(corridor.corridorScale.localScale.X, 2f, 26f);
        Assert.False(app.Capture("story-corridor-stretch").isFlat);
    }
}
