/// <summary>The host on the root of each of the pet's inner games: takes the camera while the game runs and eases it to the game's view.</summary>
public class Tamagotchi_MiniGame : Behaviour
{
    private const float CameraEase = 10f;

    public GameEvent eventRestartGame = new();
    public GameEvent eventStopGame = new();

    /// <summary>World position the camera eases to while the game runs.</summary>
    public Vector3 positionCamera;

    /// <summary>Euler degrees, set at the start.</summary>
    public Vector3 rotationCamera;

    /// <summary>Orthographic size, or field of view when not orthographic.</summary>
    public float size = 5f;

    public bool orthographic = true;

    /// <summary>The game offers no way to leave it.</summary>
    public bool dontExit;

    [NonSerialized] public Camera cmr;

    public void StartGame(Transform cameraPose)
    {
        gameObject.SetActive(true);
        MobileInput.RequestScreenPointer(this, true);
        cmr = cameraPose ? cameraPose.GetComponent<Camera>() : null;
        if (cmr)
        {
            cmr.transform.position = positionCamera;
            cmr.transform.rotation = Quaternion.Euler(rotationCamera);
            cmr.orthographic = orthographic;
            if (orthographic) cmr.orthographicSize = size;
            else cmr.fieldOfView = size;
        }
        eventRestartGame.Invoke();
    }

    public void StopGame()
    {
        eventStopGame.Invoke();
        gameObject.SetActive(false);
    }

    public void SetLerpCameraSize(float x) => size = x;

    public void SetLerpCameraPosition(Vector3 x) => positionCamera = x;

    protected override void Update()
    {
        if (Time.timeScale <= 0f || !cmr) return;
        float ease = Mathf.Clamp01(CameraEase * Time.deltaTime);
        if (cmr.orthographic) cmr.orthographicSize += (size - cmr.orthographicSize) * ease;
        else cmr.fieldOfView += (size - cmr.fieldOfView) * ease;
        cmr.transform.position = Vector3.Lerp(cmr.transform.position, positionCamera, ease);
    }

    protected override void OnDisable() => MobileInput.RequestScreenPointer(this, false);
}
