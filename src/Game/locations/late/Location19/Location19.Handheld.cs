/// <summary>Kavi walks up to the player while he plays the handheld game and takes it from him, for the rest of the run.</summary>
public partial class Location19
{
    /// <summary>How far in front of the player she stands to take it.</summary>
    private const float InFront = 0.5f, WalkableWithin = 0.05f;

    /// <summary>Kavi may come for the handheld.</summary>
    [NonSerialized] public bool canCommunication;

    /// <summary>She has come for it.</summary>
    [NonSerialized] public bool tetrisUsed;

    /// <summary>Her copy of the device is settling into her hand.</summary>
    [NonSerialized] public bool takeTetris;

    [NonSerialized] public GameObject tetrisCopy;

    /// <summary>Finds out whether the spot in front of the player is walkable.</summary>
    public NavMeshAgent navigationCheck;

    public Transform handRightKavi;
    public Transform animationKaviTetris, animationPlayerTetris;
    public GameEvent eventKaviGoTetris = new();

    public void CanCommunity(bool x) => canCommunication = x;

    /// <summary>Called by the take-over clip: the device leaves the player's hands for hers.</summary>
    public void TakeTetris()
    {
        GameController.tetrisRemove = true;
        if (communication) communication.UpdateCapsulaPosition();
        if (scrgc && scrgc.tetrisObject && handRightKavi)
        {
            Transform device = scrgc.tetrisObject.transform;
            tetrisCopy = Instantiate(scrgc.tetrisObject, device.position, device.rotation, handRightKavi);
            Transform zoom = tetrisCopy.transform.Find("TriggerZoom");
            if (zoom) Destroy(zoom.gameObject);
            TetrisGame demo = tetrisCopy.GetComponentInChildren<TetrisGame>();
            if (demo)
            {
                demo.StartRestart();
                demo.DontPlay();
            }
        }
        takeTetris = true;
        if (!scrgc) return;
        if (scrgc.tetrisObject) scrgc.tetrisObject.SetActive(false);
        scrgc.TetrisStop();
        scrgc.tetrisPlay = false;
    }

    /// <summary>Called at the end of the take-over: her copy and the probe go.</summary>
    public void RemoveTetris()
    {
        if (tetrisCopy) Destroy(tetrisCopy);
        if (navigationCheck) Destroy(navigationCheck.gameObject);
        takeTetris = false;
    }

    private void StepHandheldCheck()
    {
        bool gate = canCommunication && scrgc && scrgc.tetrisPlay && communication && communication.gameObject.activeInHierarchy;
        if (!gate)
        {
            if (navigationCheck) navigationCheck.gameObject.SetActive(false);
            return;
        }
        if (!communication.play || communication.interactiveNow || tetrisUsed || !navigationCheck || !playerT) return;
        Vector3 spot = playerT.position + InFront * playerT.forward;
        navigationCheck.gameObject.SetActive(true);
        navigationCheck.Warp(spot);
        navigationCheck.Move(Vector3.Zero);
        if (Vector3.Distance(navigationCheck.transform.position, spot) >= WalkableWithin) return;
        communication.InteractiveActive(true);
        scrgc.NeedTetris();
        if (animationKaviTetris)
            animationKaviTetris.SetPositionAndRotation(spot, playerT.rotation * Quaternion.Euler(0f, 180f, 0f));
        if (animationPlayerTetris) animationPlayerTetris.SetPositionAndRotation(playerT.position, playerT.rotation);
        tetrisUsed = true;
        eventKaviGoTetris.Invoke();
    }

    private void StepHandheldCopy(float dt)
    {
        if (!takeTetris || !tetrisCopy) return;
        Transform copy = tetrisCopy.transform;
        copy.localPosition = Vector3.LerpClamped(copy.localPosition, Vector3.Zero, 5f * dt);
        copy.localRotation = Quaternion.LerpClamped(copy.localRotation, Quaternion.Identity, 5f * dt);
    }
}
