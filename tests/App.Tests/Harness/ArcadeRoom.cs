namespace App.Tests;

/// <summary>What a player does in the arcade room: stands before a cabinet or screen, looks at it and presses E.</summary>
public static class ArcadeRoom
{
    public static Transform Find(string path) => GlobalTag.world.transform.Find(path)!;

    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    /// <summary>Stands at a spot with the view turned on a point, as after walking there and moving the mouse.</summary>
    public static void Look(this AppWindow app, Vector3 from, Vector3 point)
    {
        player.TeleportPlayer(from);
        app.Step();
        Vector3 angles = GlobalAM.RotationDirection(GlobalTag.cameraPlayer.transform.position, point).eulerAngles;
        player.TeleportPlayer(from, angles.Y, Mathf.DeltaAngle(0f, angles.X));
        app.StepSeconds(0.3f);
    }

    /// <summary>Looks at the front's screen from a step before it (its front faces its -Z), waits for the use label and presses E.</summary>
    public static void AimAndUse(this AppWindow app, string path)
    {
        Transform front = Find(path);
        app.Look(front.position - front.forward * 1.15f, front.Find("Screen")!.position);
        var use = front.Find("Use")!.GetComponent<ObjectInteractive>()!;
        app.StepUntil(() => use.castNow, 1f);
        app.Tap(KeyCode.E);
    }

    /// <summary>Uses a cabinet and waits until its game runs with the cover gone.</summary>
    public static MinigamesController Play(this AppWindow app, string path)
    {
        var cabinet = Find(path).GetComponent<MinigamesAutomate>()!;
        app.AimAndUse(path);
        app.StepUntil(() => GlobalTag.minigame && !cabinet.screen.transform.parent!.gameObject.activeSelf, 15f);
        return GlobalTag.minigame!.GetComponent<MinigamesController>()!;
    }
}
