/// <summary>
/// Once a second, hands every layer but the interface from each "CameraPersons" overlay camera to the camera it hangs under, so
/// that the camera which draws over another's picture without clearing it draws only the interface. On the phone it lives
/// for the whole run.
/// </summary>
public class MobileCameraStackFix : Behaviour
{
    private const float CheckSeconds = 1f;

    /// <summary>Unscaled time of the next check.</summary>
    public float nextCheck;

    [RunOnStartup(StartupStage.AfterFirstScene)]
    public static void Boot()
    {
        if (Application.platform != PlatformProfile.Phone) return;
        var holder = new GameObject("Android Camera Stack Fix");
        DontDestroyOnLoad(holder);
        holder.AddComponent<MobileCameraStackFix>();
    }

    protected override void OnEnable() => SceneManager.sceneLoaded += CheckSoon;

    protected override void OnDisable() => SceneManager.sceneLoaded -= CheckSoon;

    protected override void LateUpdate()
    {
        if (Time.unscaledTime < nextCheck) return;
        nextCheck = (float)Time.unscaledTime + CheckSeconds;
        int interfaceBit = 1 << Layers.UI;
        foreach (Camera overlay in Camera.allCameras)
        {
            if (!overlay.enabled || overlay.name != "CameraPersons" || overlay.clearFlags != CameraClearFlags.Nothing) continue;
            Camera below = overlay.transform.parent ? overlay.transform.parent.GetComponentInParent<Camera>() : null;
            if (below == null || below == overlay) continue;
            int moved = overlay.cullingMask & ~interfaceBit;
            if (moved == 0) continue;
            below.cullingMask |= moved;
            overlay.cullingMask &= interfaceBit;
        }
    }

    private void CheckSoon(Scene scene) => nextCheck = 0f;
}
