/// <summary>
/// The pet's pipe board: the player picks a piece kind from the tray and places copies into the board's cells; two physics steps
/// after each placement the connection is traced from the start contact, and reaching the finish contact pays the reward and
/// locks the board. This file holds the board's operations; the frame and the trace are beside it.
/// </summary>
public partial class TamagotchiGame_Chip : Behaviour
{
    public const int Reward = 200;

    private static readonly float[] Rows = [0.655f, 0.2185f, -0.2185f, -0.655f];
    private static readonly float[] TrayX = [1.25f, 0.75f, 0.25f, -0.25f, -0.75f, -1.25f];
    private const float ContactX = 0.981992f, ContactY = 0.06895618f, TrayZ = 1.4f;
    private const int PlacedLayer = 6, OutOfTraceLayer = 2;

    public TamagotchiGame_Chip_Case[] cases = [];
    public GameObject plitaHorizontal, plitaVertical, plitaAngle1, plitaAngle2, plitaAngle3, plitaAngle4;
    public GameObject pointStart, pointFinish;

    /// <summary>Height factor of a piece dropping into its cell, times 3.</summary>
    public Curve animationPlitaInCase = Curve.Linear(0f, 1f, 1f, 0f);

    /// <summary>Slots for replaced pieces flying away; a slot is free while its object is null.</summary>
    public AnimationCurveTransform[] objectsDestroy = [];

    /// <summary>Lift of a replaced piece along its flight, times 0.4.</summary>
    public Curve animationDestroyUp = Curve.Linear(0f, 0f, 1f, 1f);

    public Tamagotchi_AddMoney moneyAdd;
    public int energy;

    /// <summary>What a trace can hit: the placed pieces and the finish contact.</summary>
    public LayerMask plita;

    public AudioClip soundPlitaPut;
    public AudioSource plitaUse;
    public AudioClip[] soundsPlitaUse = [];
    public AudioSource audioPlitaChange;
    public AudioClip[] soundsPlitaChange = [];

    [NonSerialized] public GameObject plitaChange;
    [NonSerialized] public RaycastHit hit;

    /// <summary>Physics steps until the connection is traced; 0 when none is due.</summary>
    [NonSerialized] public int timeCheckReady;

    /// <summary>The reward has been paid since the last restart.</summary>
    [NonSerialized] public bool won;

    /// <summary>Pieces passed on by the trace running now; a board whose data gives a piece more than two open sides must
    /// still end.</summary>
    [NonSerialized] public int traceSteps;

    private readonly GameObject[] trayPieces = new GameObject[6];

    private GameObject[] tray
    {
        get
        {
            (trayPieces[0], trayPieces[1], trayPieces[2]) = (plitaHorizontal, plitaVertical, plitaAngle1);
            (trayPieces[3], trayPieces[4], trayPieces[5]) = (plitaAngle2, plitaAngle3, plitaAngle4);
            return trayPieces;
        }
    }

    public void Restart()
    {
        foreach (TamagotchiGame_Chip_Case cell in cases)
        {
            PetClickTarget.Switch(cell.obejctCase, false);
            if (cell.objectPlita) Destroy(cell.objectPlita);
            cell.objectPlita = null;
        }
        plitaChange = null;
        GameObject[] pieces = tray;
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!pieces[i]) continue;
            pieces[i].transform.localPosition = new Vector3(TrayX[i], 0f, TrayZ);
            PetClickTarget.Switch(pieces[i], true);
        }
        if (pointStart) pointStart.transform.localPosition = new Vector3(-ContactX, ContactY, Rows[Random.Between(0, 3)]);
        if (pointFinish) pointFinish.transform.localPosition = new Vector3(ContactX, ContactY, Rows[Random.Between(0, 3)]);
        foreach (AnimationCurveTransform flying in objectsDestroy)
        {
            if (flying.tObj) Destroy(flying.tObj.gameObject);
            flying.tObj = null;
            flying.timeAnimation = 0f;
        }
        timeCheckReady = 0;
        won = false;
    }

    /// <summary>Selects a tray piece: its copies go into the cells clicked next.</summary>
    public void ChangePlita(GameObject piece)
    {
        plitaChange = piece;
        PetSound.PlayRandom(audioPlitaChange, soundsPlitaChange);
        foreach (TamagotchiGame_Chip_Case cell in cases) PetClickTarget.Switch(cell.obejctCase, true);
    }

    /// <summary>Places a copy of the selected piece into the cell, sending away what was there.</summary>
    public void ChangeCase(GameObject cellObject)
    {
        TamagotchiGame_Chip_Case cell = Array.Find(cases, c => c.obejctCase == cellObject && cellObject);
        if (cell != null && plitaChange)
        {
            if (cell.objectPlita) SendAway(cell.objectPlita);
            if (plitaUse)
            {
                plitaUse.volume = 0.3f;
                PetSound.PlayRandom(plitaUse, soundsPlitaUse);
            }
            GameObject copy = Instantiate(plitaChange, cell.obejctCase.transform);
            SetLayer(copy, PlacedLayer);
            copy.transform.localPosition = new Vector3(0f, 0f, 3f);
            copy.transform.rotation = plitaChange.transform.rotation;
            foreach (Trigger_MouseClick click in copy.GetComponentsInChildren<Trigger_MouseClick>(includeInactive: true)) Destroy(click);
            foreach (OutlineHighlighter outline in copy.GetComponentsInChildren<OutlineHighlighter>(includeInactive: true))
                Destroy(outline);
            cell.objectPlita = copy;
            cell.timeAnimation = 0f;
            cell.soundPut = false;
        }
        timeCheckReady = 2;
    }

    /// <summary>Hands a replaced piece to the first free flight slot; with none free it stays, under the new one.</summary>
    private void SendAway(GameObject piece)
    {
        AnimationCurveTransform slot = Array.Find(objectsDestroy, s => !s.tObj);
        if (slot == null) return;
        SetLayer(piece, OutOfTraceLayer);
        slot.tObj = piece.transform;
        slot.timeAnimation = 0f;
        slot.positionStart = piece.transform.position;
        slot.positionFinish = slot.positionStart + new Vector3(0f, 0f, 2.5f);
    }


    private static void SetLayer(GameObject root, int layer)
    {
        root.layer = layer;
        for (int i = 0; i < root.transform.childCount; i++) SetLayer(root.transform.GetChild(i).gameObject, layer);
    }
}
