/*
 * Removes one part of the scene data at a time, uses it twice, and expects a single warning and no
 * error. The switch picks an action by the name of the missing part, and the same action runs two
 * times in a row, so a warning repeated at each use would fail the test. The last two assertions
 * check that play really continues after the warning.
 */
namespace Game.Tests;

/// <summary>Scene data that leaves a list empty or a child missing is told once, naming the object, and the game goes on.</summary>
public class MissingSceneDataTests : TestRoomTest
{
    /// <summary>
    /// Looked up at each read, since the options object exists only after Enter.
    /// </summary>
    private static OptionsGame options => GlobalTag.gameOptions.GetComponent<OptionsGame>();

    [Theory]
    [InlineData("texturesShadowStyle", "Options")]
    [InlineData("audios", "Options")]
    [InlineData("exampleSymbol", "Line")]
    [InlineData("photo mode", "GameController")]
    [InlineData("Person", "Stand-in")]
    [InlineData("spritesDecoration", "Handheld")]
    public void AMissingPartIsWarnedAboutOnceNamingItsObject(string missing, string named)
    {
        Enter();
        StepSeconds(2f); // Escape is heard from then on.
        // Kept outside the action, so that both runs restart the same handheld.
        TetrisGame handheld = null;
        Action twice = missing switch
        {
            "texturesShadowStyle" => () =>
            {
                options.texturesShadowStyle = [];
                options.ReloadOptions();
            },
            "audios" => () =>
            {
                options.audios = [];
                options.AudioPlay(0, 1f, 1f);
            },
            "exampleSymbol" => () =>
            {
                Dialogue_3DText line = Object.Instantiate(Resources.Load<Dialogue_3DText>("Dialogue/Line"));
                // Each run makes a new line, yet one warning is expected for both: it is not
                // repeated for another object of the same name and fault.
                line.exampleSymbol = null;
                line.gameObject.SetActive(true);
                Step();
            },
            "photo mode" => () =>
            {
                controller.photomode = true;
                Tap(KeyCode.Escape);
            },
            "Person" => () =>
            {
                // A bare object takes the player's place, so the controller finds no Person on it.
                GlobalTag.player = new GameObject("Stand-in");
                controller.StartComponent();
            },
            _ => () =>
            {
                handheld ??= Object.Instantiate(Resources.Load<GameObject>("Handheld/Handheld")).GetComponentInChildren<TetrisGame>();
                handheld.spritesDecoration = [];
                handheld.StartRestart();
            },
        };

        twice();
        twice();
        Step(2);

        // Single fails on no warning as well as on two, and the name tells a scene builder where
        // to look.
        Assert.Contains(named, Assert.Single(TakeWarnings()));
        Assert.Empty(TakeErrors());
        // Both lines still reached the dialogue memory, although their symbol example was missing.
        if (missing == "exampleSymbol") Assert.Equal(2, controller.dialoguesMemory.Count);
        // Escape must end photo mode even if its object is missing, or the player would be stuck
        // in it.
        if (missing == "photo mode") Assert.True(!controller.photomode);
    }
}
