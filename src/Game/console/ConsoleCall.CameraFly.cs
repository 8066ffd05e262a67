/// <summary>The free-flying camera's switch: a copy of the current camera flies while the original rests.</summary>
public partial class ConsoleCall
{
    /// <summary>
    /// LandCamera puts the mirror head and hair back on this layer; LaunchCamera moves them to
    /// LocalLayer for the length of the flight.
    /// </summary>
    private const int MirrorLayer = 14;
    private const int LocalLayer = 7;

    /// <summary>Switches the free camera on or off; <paramref name="_isConsole"/> adds the console's camera panel.</summary>
    public void CameraFly(bool _isConsole)
    {
        if (cameraFlyObject) LandCamera();
        else LaunchCamera(_isConsole);
    }

    /// <summary>Moves the head and hair that only mirrors show to a render layer.</summary>
    public static void SetPlayerMirrorLayer(int layer)
    {
        if (!GlobalTag.player) return;
        // A layer set on an object does not pass to its children, so the clone under HeadMirror
        // needs a path of its own. Paths that are not found are skipped.
        foreach (string path in (string[])["Person/HeadMirror", "Person/HairMirror", "Person/HeadMirror/HeadMirror(Clone)"])
            if (GlobalTag.player.transform.Find(path) is { } mirror && mirror) mirror.gameObject.layer = layer;
    }

    private void LandCamera()
    {
        SetPlayerMirrorLayer(MirrorLayer);
        ConsoleMain.hideInterface = ConsoleMain.cameraFly = false;
        Destroy(cameraFlyObject);
        // Destroy only takes effect at the end of the frame; clearing the field lets CameraFly see
        // at once that nothing is flying.
        cameraFlyObject = null;
        if (cameraOrigin)
        {
            if (cameraOrigin.TryGetComponent(out AudioListener listener)) listener.enabled = true;
            cameraOrigin.SetActive(true);
        }
        if (cosnoleCameraInterfaceNow) Destroy(cosnoleCameraInterfaceNow);
    }

    private void LaunchCamera(bool fromConsole)
    {
        GameObject origin = GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer : Camera.main is { } main && main ? main.gameObject : null;
        // Leaving here, before any flag or layer changes, means a scene without a camera stays as
        // it was.
        if (!origin) return;
        ConsoleMain.cameraFly = true;
        ConsoleMain.hideInterface = false;
        cameraOrigin = origin;
        SetPlayerMirrorLayer(LocalLayer);

        // The copy is made while the original is still active and its listener still on, so it
        // starts out active and hearing. Only then is the original silenced and put to rest.
        cameraFlyObject = Instantiate(origin, origin.transform.position, origin.transform.rotation);
        cameraFlyObject.name = "CameraFly";
        cameraFlyObject.AddComponent<ConsoleCameraFly>().StartComponent(origin.transform.rotation, !fromConsole);
        if (origin.TryGetComponent(out AudioListener listener)) listener.enabled = false;
        origin.SetActive(false);
        if (fromConsole && !cosnoleCameraInterfaceNow && consoleObjectCameraInterface)
            cosnoleCameraInterfaceNow = Instantiate(consoleObjectCameraInterface);
    }
}
