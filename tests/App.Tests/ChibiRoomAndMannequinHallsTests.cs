/*
 * Stages two scenes with moving characters, each in its own window: the test starts the movement
 * through the scene's components, steps time, then teleports the player to where the camera sees
 * the result.
 */
namespace App.Tests;

/// <summary>The chibi room's cart and chapter 10's mannequin halls in the window.</summary>
public sealed class ChibiRoomAndMannequinHallsTests
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path)!;

    [WindowFact]
    public void TheChibiPushesItsCartAcrossTheRoom()
    {
        using AppWindow app = AppWindow.EnterChapter("ChibiRoom");
        var logic = GlobalTag.world.GetComponent<ChibiRoomLogic_Main>()!;
        logic.GoCart();
        app.StepUntil(() => logic.cartHold, 20f);
        app.StepSeconds(3f);
        Transform chibi = Root("Chibi");
        // A spot 1.3 to the chibi's right and 0.4 ahead, worked out only now because the chibi has
        // been walking.
        Vector3 side = chibi.position + chibi.right * 1.3f + chibi.forward * 0.4f;
        Vector3 look = chibi.position - side;
        // Yaw is measured from +Z toward +X, hence Atan2(X, Z). For a chibi facing +Z, look is
        // (-1.3, 0, -0.4) and the yaw about -107 degrees.
        player.TeleportPlayer(side with { Y = 0f }, MathF.Atan2(look.X, look.Z) * 180f / MathF.PI, 35f);
        app.StepSeconds(0.3f);
        Assert.True(logic.cartHold);
        Assert.False(app.Capture("chibi-pushing-cart").isFlat);
    }

    [WindowFact]
    public void TwoMannequinsCloseInDownTheHall()
    {
        using AppWindow app = AppWindow.EnterChapter("Location10");
        player.TeleportPlayer(new Vector3(0f, 0f, 3f), 180f, 0f);
        foreach (string name in new[] { "Maneken A1", "Maneken A2" })
        {
            var mannequin = Root("Manekens/" + name).GetComponent<Mob_Maneken>()!;
            mannequin.dontKill = true;
            mannequin.Activation(true);
        }
        app.StepSeconds(2.2f);
        // Same spot, turned half round: the player looked away while the mannequins moved and
        // faces them only for the picture.
        player.TeleportPlayer(new Vector3(0f, 0f, 3f), 0f, 4f);
        app.StepSeconds(0.3f);
        Assert.True(Root("Manekens/Maneken A1").position.Z < 8.5f, "the mannequins came closer while unseen");
        Assert.False(app.Capture("mannequins-closing-in").isFlat);
    }
}
