/*
 * Takes pictures of the pet's greeting and of the moments after a name is entered. It has no
 * assertions, so it fails only if a lookup or a step throws.
 */
namespace App.Tests;
public sealed class ScratchTests
{
    [WindowFact]
    public void Inset()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        Prefs.SetInt("FirstStart", 1);
        app.Start("Location1");
        app.StepSeconds(1f);
        var pet = GlobalTag.world.transform.Find("PetGame")!.GetComponent<Tamagotchi_Main>()!;
        pet.GameStart();
        GlobalTag.world.transform.Find("PetGame/Talks/Greeting")!.GetComponent<Tamagotchi_Dialogue_Mob>()!.StartDialogue();
        app.StepSeconds(2.5f);
        app.Capture("scratch-inset");
        var box = pet.objectDialogue.GetComponent<Tamagotchi_Dialogue>()!;
        // The condition also does the work: on each check it taps E if the box is active and not
        // playing, then steps five frames, until the name entry appears.
        app.StepUntil(() => { if (box.isActiveAndEnabled && !box.play) app.Tap(KeyCode.E); app.Step(5); return GlobalTag.world.transform.Find("PetGame/Canvas/NameEntry")!.gameObject.activeSelf; }, 30f);
        app.input.Type("Mira"); app.Step(2); app.Tap(KeyCode.Return);
        app.StepSeconds(1.5f);
        app.Capture("scratch-after-name");
        app.StepSeconds(3f);
        app.Capture("scratch-after-name2");
    }
}
