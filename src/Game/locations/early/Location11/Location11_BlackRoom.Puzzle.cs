public partial class Location11_BlackRoom
{
    /// <summary>The pointer spot stays on the table top within these.</summary>
    public static readonly Vector2 TableMin = new(-6.06f, -3.64f), TableMax = new(-5.6f, -3.32f);

    public const float TableHeight = 0.907f, PieceHeight = 0.9125f, Reach = 5f;

    /// <summary>A piece lies in its place when it is this near (in metres) to where the whole sheet puts it.</summary>
    public const float SnapTolerance = 0.013f;

    public Location11_BlackRoom_Puzle[] framesFound = [];
    [NonSerialized] public int indexPuzleWork, indexPuzleHold = -1;
    public GameObject interactiveTable;
    public Transform puzleGame;
    [NonSerialized] public float timeStartPuzle, timeStartPlayPuzle;
    public AudioClip[] soundsPaperMove = [];
    public ObjectAnimationPlayer animationAddPaper;
    public GameObject[] itemKeyPuzzles = [];
    public WorldPlayer componentWorldPlayer;
    [NonSerialized] public bool playPuzle;
    public Interface_KeyHint_Key buttonExit;
    public LayerMask mouseOverLayer;
    public GameObject mouseOverPlane;
    public Curve animationStackPuzle = Curve.EaseInOut(0f, 0f, 1f, 1f);
    [NonSerialized] public float timePaperForGlue = 1f;
    public GameObject objectPaperForGlue;
    [NonSerialized] public Vector3 positionMouse, positionMouseAdd;

    /// <summary>The controller's own source, for the paper and glue sounds.</summary>
    public AudioSource audioSource;

    /// <summary>Piece <paramref name="x"/> is found: it shows, and the table may be used.</summary>
    public void AddFrame(int x)
    {
        if (x >= 0 && x < framesFound.Length && framesFound[x].puzle) framesFound[x].puzle.SetActive(true);
        if (interactiveTable) interactiveTable.SetActive(true);
    }

    /// <summary>The player sat at the table: he lays the pieces he has, one at a time, then slides them with the pointer.</summary>
    public void PlayerSit()
    {
        timeStartPlayPuzle = 0.25f;
        TakePlayerArm();
        speedMouse = 0f;
    }

    /// <summary>The laying clip puts the piece down on the table.</summary>
    public void PutPuzle()
    {
        if (indexPuzleWork < 0 || indexPuzleWork >= framesFound.Length || !framesFound[indexPuzleWork].puzle) return;
        GameObject piece = framesFound[indexPuzleWork].puzle;
        if (piece.TryGetComponent(out Location11_PaperPart part)) part.Put();
        if (piece.TryGetComponent(out Transform_Magnet magnet)) magnet.enabled = false;
        if (puzleGame) piece.transform.SetParent(puzleGame);
        if (piece.TryGetComponent(out AudioSource source)) PlayPaper(source);
        if (indexPuzleWork < itemKeyPuzzles.Length && itemKeyPuzzles[indexPuzleWork] && componentWorldPlayer)
            componentWorldPlayer.RemoveKeyItem(itemKeyPuzzles[indexPuzleWork]);
    }

    /// <summary>Leaves the table; the pieces keep their places.</summary>
    public void ExitTable()
    {
        playPuzle = false;
        ShowCursor(false);
        HoverNone();
        indexPuzleHold = -1;
        if (mouseOverPlane) mouseOverPlane.SetActive(false);
    }

    /// <summary>Piece <paramref name="i"/> is taken where the pointer holds it.</summary>
    public void PuzleTake(int i)
    {
        if (i < 0 || i >= framesFound.Length || !framesFound[i].puzle) return;
        if (Physics.Raycast(PointerRay(), out RaycastHit hit, Reach, mouseOverLayer))
        {
            Vector3 piece = framesFound[i].puzle.transform.position;
            positionMouseAdd = new Vector3(piece.X - hit.point.X, piece.Y - TableHeight, piece.Z - hit.point.Z);
        }
        indexPuzleHold = i;
        PlayPaper(audioSource);
    }

    /// <summary>The held piece is let go, and the sheet is tested.</summary>
    public void PuzleDrop()
    {
        PlayPaper(audioSource);
        indexPuzleHold = -1;
        if (SheetWhole()) PuzleReady();
    }

    /// <summary>Every piece is on the table, within <see cref="SnapTolerance"/> of its place beside piece 0.</summary>
    public bool SheetWhole()
    {
        if (framesFound.Length == 0 || !framesFound[0].puzle) return false;
        Vector3 first = framesFound[0].puzle.transform.position;
        foreach (Location11_BlackRoom_Puzle piece in framesFound)
            if (!piece.addedTable || !piece.puzle
                || Vector3.Distance(piece.puzle.transform.position, first + piece.positionForFull) > SnapTolerance)
                return false;
        return true;
    }

    /// <summary>The sheet is whole: the pieces fly onto the glue sheet.</summary>
    public void PuzleReady()
    {
        playPuzle = false;
        ShowCursor(false);
        if (animationGlueTake) animationGlueTake.AnimationPlay();
        if (buttonExit)
        {
            buttonExit.destroyActive = true;
            buttonExit.hide = true;
        }
        if (mouseOverPlane) mouseOverPlane.SetActive(false);
        foreach (Location11_BlackRoom_Puzle piece in framesFound)
        {
            if (!piece.puzle) continue;
            if (piece.puzle.TryGetComponent(out Location11_PaperPart part))
            {
                part.MouseExit();
                Destroy(part);
            }
            if (piece.puzle.TryGetComponent(out OutlineHighlighter outline)) outline.enabled = false;
            piece.posWas = piece.puzle.transform.position;
            piece.rotWas = piece.puzle.transform.rotation;
        }
        timePaperForGlue = 0f;
    }

    /// <summary>The laying delays: after sitting, the next piece in the player's hands is laid; with none left the pointer puzzle opens.</summary>
    private void LayPieces(float dt)
    {
        if (timeStartPlayPuzle > 0f)
        {
            timeStartPlayPuzle -= dt;
            if (timeStartPlayPuzle <= 0f)
            {
                timeStartPlayPuzle = 0f;
                LayNext();
            }
        }
        if (timeStartPuzle <= 0f) return;
        timeStartPuzle -= dt;
        if (timeStartPuzle > 0f) return;
        timeStartPuzle = 0f;
        if (animationAddPaper) animationAddPaper.AnimationPlay();
    }

    private void LayNext()
    {
        for (int i = 0; i < framesFound.Length; i++)
        {
            Location11_BlackRoom_Puzle piece = framesFound[i];
            if (!piece.puzle || !piece.puzle.activeSelf || piece.addedTable) continue;
            indexPuzleWork = i;
            piece.addedTable = true;
            if (piece.puzle.TryGetComponent(out Transform_Magnet magnet)) magnet.ActivationParent();
            timeStartPuzle = 0.2f;
            return;
        }
        ShowCursor(true);
        playPuzle = true;
        if (mouseOverPlane) mouseOverPlane.SetActive(true);
        if (buttonExit)
        {
            Transform hintParent = buttonExit.transform.parent;
            if (hintParent) hintParent.gameObject.SetActive(true);
            buttonExit.hide = false;
        }
    }

    /// <summary>The pieces fly from where they lay to the glue sheet, which then takes their place.</summary>
    private void PaperFlight(float dt)
    {
        timePaperForGlue = MathF.Min(timePaperForGlue + 0.9f * dt, 1f);
        float a = animationStackPuzle.Evaluate(timePaperForGlue);
        foreach (Location11_BlackRoom_Puzle piece in framesFound)
        {
            if (!piece.puzle || !piece.originalForGlue) continue;
            piece.puzle.transform.SetPositionAndRotation(
                Vector3.Lerp(piece.posWas, piece.originalForGlue.position, Mathf.Clamp01(a)),
                Quaternion.Slerp(piece.rotWas, piece.originalForGlue.rotation, a));
        }
        if (timePaperForGlue < 1f) return;
        foreach (Location11_BlackRoom_Puzle piece in framesFound)
            if (piece.puzle) piece.puzle.SetActive(false);
        if (objectPaperForGlue) objectPaperForGlue.SetActive(true);
    }

    private void HoverNone()
    {
        foreach (Location11_BlackRoom_Puzle piece in framesFound)
            if (piece.puzle && piece.puzle.TryGetComponent(out Location11_PaperPart part)) part.MouseExit();
    }

    private void PlayPaper(AudioSource source)
    {
        if (!source || soundsPaperMove.Length == 0) return;
        source.pitch = Random.Between(1f, 1.2f);
        source.PlayOneShot(soundsPaperMove[Random.Between(0, soundsPaperMove.Length - 1)]);
    }

    private void ShowCursor(bool on)
    {
        if (scrgc) scrgc.ShowCursor(on);
    }
}
